namespace Korvell.Game.Settings;

/// <summary>Shows the frame rate. It counts in real time, so pauses and slow motion do not falsify it.</summary>
public sealed class FpsDisplay : Behaviour
{
    private double startTime;
    private int frames;

    public required Label Label { get; init; }

    /// <summary>Seconds between readings.</summary>
    public float interval { get; init; } = 0.2f;

    protected override void OnEnable() => (startTime, frames) = (Time.RealNow, 0);

    protected override void OnLateFrame()
    {
        frames++;
        double elapsed = Time.RealNow - startTime;
        if (elapsed < interval)
            return;

        Label.Text = $"FPS:{(int)(frames / elapsed)}";
        (startTime, frames) = (Time.RealNow, 0);
    }
}
