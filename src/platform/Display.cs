namespace Korvell.Platform;

/// <summary>The surface that the game is drawn on, kept up to date by the host.</summary>
public sealed class Display
{
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
