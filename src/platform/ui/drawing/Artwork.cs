using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Korvell.Platform.Ui;

/// <summary>An SVG drawing. It is read when it is first drawn, so a game without a window never parses one.</summary>
public sealed class Artwork
{
    private static readonly ConcurrentDictionary<string, Artwork> Files = new();

    private readonly Lazy<SKSvg> drawing;

    private Artwork(string name, Func<string> read)
    {
        Name = name;
        drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(read()));
    }

    /// <summary>The resource path, or the name given to a drawing made in code.</summary>
    public string Name { get; }

    public Vector2 Size => new(Recording.CullRect.Width, Recording.CullRect.Height);

    private SKPicture Recording => drawing.Value.Picture ?? throw new InvalidDataException($"{Name} is not an SVG drawing.");

    /// <summary>The drawing at a resource path without its extension, such as "Art/Icons/coin".</summary>
    public static Artwork Load(string path) =>
        Files.GetOrAdd(path, static path => new Artwork(path, () => Engine.Current.Resources.ReadText(path + ".svg")));

    public static Artwork FromSvg(string name, string svg) => new(name, () => svg);

    /// <summary>Paints the drawing once, for the 3D world or the window's icon.</summary>
    public Texture ToTexture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, new(width, height));
        return new Texture(width, height, bitmap.Bytes);
    }

    internal void Draw(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.Translate(-Recording.CullRect.Left, -Recording.CullRect.Top);
        canvas.DrawPicture(Recording);
    }
}
