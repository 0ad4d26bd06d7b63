namespace Korvell.Game.Core;

/// <summary>The controls that several garage screens share, and the slides that take them on and off the screen.</summary>
public sealed class GarageVarHolder : Sole<GarageVarHolder>
{
    public const float NavigationAway = -150;
    public const float HeaderAway = 80;
    public const float StatsButtonAway = -200;
    public const float SpeedUpAway = 256;

    public required UiRect showStatsButton_RT { get; init; }
    public required UiRect navigationPanel_RT { get; init; }
    public required UiRect speedUpGame_RT { get; init; }
    public required UiRect rightArrowChooseCar { get; init; }
    public required UiRect leftArrowChooseCar { get; init; }
    public required UiRect mainStats { get; init; }
    public required FadeGroup changeCar_CG { get; init; }

    /// <summary>True while the navigation bar and the header are on screen.</summary>
    public bool showed_navigationPanel { get; set; }

    public bool showed_showStatsButton { get; set; }

    public void MainBarIn()
    {
        if (!showed_navigationPanel)
            SlideMainBar(show: true);
    }

    public void MainBarOut()
    {
        if (showed_navigationPanel)
            SlideMainBar(show: false);
    }

    public void StatsButtonIn()
    {
        if (!showed_showStatsButton)
            SlideStatsButton(show: true);
    }

    public void StatsButtonOut()
    {
        if (showed_showStatsButton)
            SlideStatsButton(show: false);
    }

    /// <summary>Makes way for a screen, or takes the garage's controls back from it. What is already there stays put.</summary>
    public void ShowControls(bool show)
    {
        if (showed_navigationPanel != show)
            SlideMainBar(show);
        if (showed_showStatsButton != show)
            SlideStatsButton(show);
    }

    /// <summary>Slides the navigation bar and the header, wherever they are now.</summary>
    public void SlideMainBar(bool show)
    {
        showed_navigationPanel = show;
        Arm(navigationPanel_RT, show);
        Arm(mainStats, show);
        SlideY(navigationPanel_RT, NavigationAway, show);
        SlideY(mainStats, HeaderAway, show);
    }

    /// <summary>Slides the stats button, wherever it is now.</summary>
    public void SlideStatsButton(bool show)
    {
        showed_showStatsButton = show;
        Arm(showStatsButton_RT, show);
        AnimatingRect.Animate.AnimateRectX(showStatsButton_RT, show ? StatsButtonAway : 0, show ? 0 : StatsButtonAway);
    }

    /// <summary>A control on its way out takes no press, or a quick second click would open two screens at once.</summary>
    private static void Arm(UiRect rect, bool armed) =>
        (rect.Owner.Get<FadeGroup>() ?? rect.Owner.Add(new FadeGroup())).Interactable = armed;

    private static void SlideY(UiRect rect, float away, bool show) =>
        AnimatingRect.Animate.AnimateRectY(rect, show ? away : 0, show ? 0 : away);
}
