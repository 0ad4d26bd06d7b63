namespace Korvell.Game.Core;

/// <summary>An enum stored as its number. A missing key, or a number that names nothing, reads as the fallback.</summary>
public sealed class ChoiceKey<T>(string name, T fallback)
    where T : struct, Enum
{
    private readonly StoreKey<T> key = StoreKey.Progress(name, fallback);

    public T Value
    {
        get => Or(fallback);
        set => key.Value = value;
    }

    public T Or(T otherFallback) => key.Or(otherFallback) is var choice && Enum.IsDefined(choice) ? choice : otherFallback;
}
