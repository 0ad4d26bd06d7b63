namespace Korvell.Platform.Input;

public enum TouchStage
{
    Pressed,
    Held,
    Released,
}

/// <summary>A finger in one frame. Positions are pixels from the bottom left; the left mouse button is finger 0.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchStage Stage);
