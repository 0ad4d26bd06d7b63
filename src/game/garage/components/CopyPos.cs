namespace Korvell.Game.Garage;

/// <summary>Keeps its rectangle at a fixed offset from another, whatever the size of the window.</summary>
public sealed class CopyPos : UiBehaviour
{
    public required UiRect fromCopyTo { get; init; }

    /// <summary>In canvas units.</summary>
    public Vector2 offset { get; set; }

    /// <summary>Moves the rectangle to a height in pixels, until the next frame.</summary>
    public void ChangeY(float y) => Rect.ScreenPosition = Rect.ScreenPosition with { Y = y };

    /// <summary>From now on stays straight above or below the other rectangle.</summary>
    public void ChangeCopyPos() => offset = offset with { X = 0 };

    protected override void OnFrame() =>
        Rect.ScreenPosition = fromCopyTo.ScreenPosition + offset * Canvas.ScaleFor(Engine.Display.Size);
}
