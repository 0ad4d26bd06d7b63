namespace Korvell.Game.Settings;

/// <summary>Shows the frame rate. It counts in real time, so pauses and slow motion do not falsify it.</summary>
public sealed class FpsDisplay : Behaviour
{
    private double startTime;
    private int flameCnt;

    public required Label Label { get; init; }

    /// <summary>Seconds between readings.</summary>
    public float interval { get; init; } = 0.2f;

    protected override void OnEnable() => StartCounting();

    protected override void OnLateFrame()
    {
        flameCnt++;
        double elapsed = Time.RealNow - startTime;
        if (elapsed < interval)
            return;

        Label.Text = $"FPS:{(int)(flameCnt / elapsed)}";
        StartCounting();
    }

    private void StartCounting()
    {
        startTime = Time.RealNow;
        flameCnt = 0;
    }
}
