namespace Korvell.Platform.Ui;

/// <summary>Fades an object together with everything under it, and can take them all out of the pointer's reach.</summary>
public sealed class FadeGroup : UiBehaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls inside do nothing, but still cover what lies below.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
