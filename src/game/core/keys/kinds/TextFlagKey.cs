namespace Korvell.Game.Core;

/// <summary>A flag stored as the text "true" or "false".</summary>
public sealed class TextFlagKey(string name)
{
    private readonly StoreKey<string> key = StoreKey.Progress(name, "");

    public bool Value
    {
        get => key.Value == "true";
        set => key.Value = value ? "true" : "false";
    }
}
