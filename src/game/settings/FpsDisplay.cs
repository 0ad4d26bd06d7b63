namespace Korvell.Game.Settings;

/// <summary>
/// Shows the frame rate in the bottom-left corner. It counts in real time, so pauses and slow motion do not falsify it.
/// </summary>
public sealed class FpsDisplay : Behaviour
{
    /// <summary>Taller than this share of the screen, a rectangle is a backdrop or a cover, which the counter lies over.</summary>
    private const float TallestBar = 1 / 3f;

    private const float Gap = 2;

    private double startTime;
    private int flameCnt;
    private UiRect? holder;

    public required Label Label { get; init; }

    /// <summary>Seconds between readings.</summary>
    public float interval { get; init; } = 0.2f;

    /// <summary>Where it stands, in canvas units from the bottom left, while nothing holds the corner.</summary>
    private Vector2 Corner { get; set; }

    protected override void OnCreate() => Corner = Label.Rect.Position;

    protected override void OnEnable() => StartCounting();

    protected override void OnLateFrame()
    {
        flameCnt++;
        double elapsed = Time.RealNow - startTime;
        if (elapsed >= interval)
        {
            Label.Text = $"FPS:{(int)(flameCnt / elapsed)}";
            StartCounting();
            holder = Holder();
        }

        Stand();
    }

    /// <summary>
    /// What holds the corner, a bar or a button such as the garage's navigation bar, on which the counter then stands. Looking
    /// means laying out the whole screen, so it is done at each reading, and what was found is followed as it slides.
    /// </summary>
    private UiRect? Holder()
    {
        var screen = Engine.Display.Size;
        float scale = Canvas.ScaleFor(screen);
        var size = Label.Rect.ActualSize * scale;
        var held = Engine.Ui.Shown()
            .Where(rect => rect.CatchesPointer && rect.IsInSight && !rect.Owner.IsWithin(Label.Owner))
            .Select(rect => (Rect: rect, Area: rect.ScreenArea))
            .Where(found => found.Area.Size.Y < screen.Y * TallestBar
                && found.Area.Min.X < Corner.X * scale + size.X && found.Area.Max.X > Corner.X * scale)
            .OrderBy(found => found.Area.Min.Y);
        float bottom = Corner.Y * scale;
        UiRect? top = null;
        foreach (var (rect, area) in held)
        {
            if (area.Min.Y < bottom + size.Y && area.Max.Y > bottom)
                (top, bottom) = (rect, area.Max.Y + Gap * scale);
        }

        return top;
    }

    private void Stand()
    {
        float scale = Canvas.ScaleFor(Engine.Display.Size);
        float bottom = holder is { IsInSight: true } bar ? MathF.Max(Corner.Y, bar.ScreenArea.Max.Y / scale + Gap) : Corner.Y;
        if (bottom != Label.Rect.Position.Y)
            Label.Rect.Position = Corner with { Y = bottom };
    }

    private void StartCounting()
    {
        startTime = Time.RealNow;
        flameCnt = 0;
    }
}
