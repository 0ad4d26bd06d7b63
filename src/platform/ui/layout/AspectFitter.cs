namespace Korvell.Platform.Ui;

/// <summary>Gives its rectangle the height that goes with its width.</summary>
public sealed class AspectFitter : UiBehaviour
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    internal Vector2 Fit(Vector2 room) => room with { Y = room.X / Ratio };
}
