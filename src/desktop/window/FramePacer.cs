using Raylib_cs;

namespace Korvell.Desktop;

/// <summary>Keeps the window to the frame rate and vertical sync that the quality settings ask for.</summary>
internal sealed class FramePacer
{
    private (int FrameRate, int VerticalSync) applied = (-1, -1);

    public void Follow(Quality quality)
    {
        if (applied == (quality.TargetFrameRate, quality.VerticalSync))
            return;

        applied = (quality.TargetFrameRate, quality.VerticalSync);
        if (quality.VerticalSync > 0)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);

        // Raylib can wait for one blank only; skipping more is a matter of a lower limit.
        int refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and int known ? known : 60;
        int limit = quality.TargetFrameRate > 0 ? quality.TargetFrameRate : int.MaxValue;
        Raylib.SetTargetFPS(quality.VerticalSync > 1 ? Math.Min(limit, refreshRate / quality.VerticalSync) : limit);
    }
}
