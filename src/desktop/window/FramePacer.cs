using Raylib_cs;

namespace Korvell.Desktop;

/// <summary>Keeps the window to the frame rate and vertical sync that the quality settings ask for.</summary>
internal sealed class FramePacer
{
    /// <summary>The most frames a second for a screen whose camera stands still.</summary>
    private const int StillFrameRate = 30;

    private int appliedSync = -1;
    private int appliedLimit = -1;

    public void Follow(Quality quality, bool still)
    {
        if (appliedSync != quality.VerticalSync)
        {
            appliedSync = quality.VerticalSync;
            if (quality.VerticalSync > 0)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }

        // Raylib can wait for one blank only; skipping more is a matter of a lower limit.
        int limit = quality.TargetFrameRate > 0 ? quality.TargetFrameRate : int.MaxValue;
        if (quality.VerticalSync > 1)
        {
            int refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and int known ? known : 60;
            limit = Math.Min(limit, refreshRate / quality.VerticalSync);
        }

        limit = still ? Math.Min(limit, StillFrameRate) : limit;
        if (limit != appliedLimit)
            Raylib.SetTargetFPS(appliedLimit = limit);
    }
}
