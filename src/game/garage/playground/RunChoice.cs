using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage;

/// <summary>One choice of the map chooser, shown by the name and the picture of its present value.</summary>
public sealed class RunChoice<T>(Label name, Picture picture, Func<T, string> textKey)
    where T : struct, Enum
{
    private static readonly T[] Values = Enum.GetValues<T>();

    public T Value
    {
        get;
        set
        {
            field = value;
            name.Compose(() => LocalizationManager.Text(textKey(value)));
            picture.Artwork = Theme.ChoiceArt(textKey(value));
        }
    }

    /// <summary>Goes to a later or an earlier value, round and round.</summary>
    public void Step(int by) => Value = Values[Blend.Wrap(Array.IndexOf(Values, Value) + by, Values.Length)];
}
