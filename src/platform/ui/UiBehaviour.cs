namespace Korvell.Platform.Ui;

/// <summary>A behaviour that lives beside a <see cref="UiRect"/> on an object of a canvas.</summary>
public abstract class UiBehaviour : Behaviour
{
    public UiRect Rect => field ??= Owner.Require<UiRect>();

    /// <summary>The active flag of the object, which shows or hides it with all its children.</summary>
    public bool Visible
    {
        get => Owner.Active;
        set => Owner.Active = value;
    }
}
