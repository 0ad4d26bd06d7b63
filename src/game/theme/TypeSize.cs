namespace Korvell.Game.Themes;

/// <summary>The sizes of type, in canvas units. Nothing smaller than <see cref="Small"/> can be read in a small window.</summary>
public static class TypeSize
{
    public const float Small = 24;
    public const float Body = 30;
    public const float Heading = 36;
    public const float Title = 54;
    public const float Huge = 96;
}
