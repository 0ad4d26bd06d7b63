namespace Korvell.Platform.Graphics;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, straight alpha), top row first.</summary>
public class Texture(int width, int height, byte[] pixels)
{
    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels;

    /// <summary>Whether coordinates beyond the edge tile the picture, rather than stretch its border.</summary>
    public bool Repeats { get; init; }
}
