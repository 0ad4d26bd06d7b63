namespace Korvell.Platform.Ui;

public enum AspectMode
{
    HeightFromWidth,
    WidthFromHeight,
    FitInside,
    Cover,
}

/// <summary>Holds its rectangle to a ratio of width over height.</summary>
public sealed class AspectFitter : UiBehaviour
{
    public float Ratio { get; set; } = 1;

    public AspectMode Mode { get; set; }

    public static Vector2 Fit(Vector2 room, float ratio, AspectMode mode)
    {
        var width = mode switch
        {
            AspectMode.HeightFromWidth => room.X,
            AspectMode.WidthFromHeight => room.Y * ratio,
            AspectMode.FitInside => Math.Min(room.X, room.Y * ratio),
            _ => Math.Max(room.X, room.Y * ratio),
        };
        return new Vector2(width, width / ratio);
    }

    internal Vector2 Fit(Vector2 room) => Fit(room, Ratio, Mode);
}
