namespace Korvell.Game.Run;

/// <summary>The holder of a run's HUD, briefing and countdown.</summary>
public sealed partial class PlayerSensorHolder : Sole<PlayerSensorHolder>
{
    private static readonly EngineLocal<bool> CountdownOver = new();

    /// <summary>False from the start of a run's scene until its countdown ends.</summary>
    public static bool tutorialEnded
    {
        get => CountdownOver.Value;
        set => CountdownOver.Value = value;
    }

    public static void MissionFailed(Core.PassState passMissint, float normalProgress, float secondProgress) { }

    public void ShowBanner(bool passed) { }

    public void OpenDeathPanel() { }

    public void CloseDeathPanel() { }

    public void OpenResults() { }
}
