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

    public required Label Label { get; init; }

    /// <summary>Seconds between readings.</summary>
    public float interval { get; init; } = 0.2f;

    /// <summary>Where it stands, in canvas units from the bottom left, while nothing holds the corner.</summary>
    private Vector2 Corner { get; set; }

    protected override void OnCreate() => Corner = Label.Rect.Position;

    protected override void OnEnable() => StartCounting();

    protected override void OnLateFrame()
    {
        StandClear();
        flameCnt++;
        double elapsed = Time.RealNow - startTime;
        if (elapsed < interval)
            return;

        Label.Text = $"FPS:{(int)(flameCnt / elapsed)}";
        StartCounting();
    }

    /// <summary>
    /// A bar or a button in the corner, such as the garage's navigation bar, keeps it: the counter stands on top of it,
    /// and follows it as it slides.
    /// </summary>
    private void StandClear()
    {
        var screen = Engine.Display.Size;
        float scale = Canvas.ScaleFor(screen);
        var size = Label.Rect.ActualSize * scale;
        var held = Engine.Ui.Shown()
            .Where(rect => rect.CatchesPointer && rect.IsInSight && !rect.Owner.IsWithin(Label.Owner))
            .Select(rect => rect.ScreenArea)
            .Where(area => area.Size.Y < screen.Y * TallestBar && area.Min.X < Corner.X * scale + size.X && area.Max.X > Corner.X * scale)
            .OrderBy(area => area.Min.Y);
        float bottom = Corner.Y * scale;
        foreach (var area in held)
        {
            if (area.Min.Y < bottom + size.Y && area.Max.Y > bottom)
                bottom = area.Max.Y + Gap * scale;
        }

        Label.Rect.Position = Corner with { Y = bottom / scale };
    }

    private void StartCounting()
    {
        startTime = Time.RealNow;
        flameCnt = 0;
    }
}
