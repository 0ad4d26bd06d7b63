namespace Korvell.Platform.Ui;

/// <summary>A finger on the screen, in pixels; also the key that stands in for one.</summary>
public readonly record struct Finger(Vector2 Position, Vector2 Delta, Vector2 Start, bool IsKey = false);

/// <summary>Hears of presses on its rectangle, or on a child that has no listener of its own.</summary>
public interface IPressListener
{
    void OnPress(Finger finger);

    /// <summary><paramref name="clicked"/> is false when the finger slid off, or a scroll view took it over.</summary>
    void OnRelease(Finger finger, bool clicked);
}

/// <summary>Hears of drags that begin on its rectangle, or on a child that has no listener of its own.</summary>
public interface IDragListener
{
    void OnDrag(Finger finger);

    void OnDragEnd(Finger finger);
}
