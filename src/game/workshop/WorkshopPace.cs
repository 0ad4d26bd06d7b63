namespace Korvell.Game.Workshop;

/// <summary>How long the workshop's animations take, in seconds of game time.</summary>
internal static class WorkshopPace
{
    /// <summary>Preview steps in a second. The counts of raw stats and paint keep pace with it.</summary>
    public const float updateSpeed = 3;

    /// <summary>Fades of a panel in a second.</summary>
    public const float PanelFades = 2;

    public const float Step = 1 / updateSpeed;
    public const float PriceCount = 0.5f;
    public const float PanelToggle = 0.34f;
    public const float LeavePause = 0.5f;

    public const float RawPayment = 1 / updateSpeed;
    public const float RawRest = 0.1f;
    public const float RawGrowth = 2 / updateSpeed;
    public const float RawAchievement = 0.5f;

    public const float ModPayment = 1;
    public const float ModGrowth = 1;
    public const float ModFinish = 1.2f;

    public const float Spraying = 6 / updateSpeed;
    public const float CarDeal = 4 / 3f;
}
