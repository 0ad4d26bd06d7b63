using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>
/// The controls that several garage screens share, and the slides that take them on and off the screen. Once the
/// fly-in has brought them in, they follow the flow: each venue leaves the bars that it needs.
/// </summary>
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
    public bool showed_navigationPanel { get; private set; }

    public bool showed_showStatsButton { get; private set; }

    /// <summary>From now on the bars and the car arrows are where the flow's venue wants them.</summary>
    public void Follow(GarageFlow flow) => flow.Moved += (_, _) => Fit(flow);

    /// <summary>The fly-in brings the header in a little before it lands.</summary>
    public void HeaderIn() => AnimatingRect.Animate.AnimateRectY(mainStats, HeaderAway, 0);

    /// <summary>The fly-in has landed: the navigation bar follows the header, and the stats button is there.</summary>
    public void Land()
    {
        AnimatingRect.Animate.AnimateRectY(navigationPanel_RT, NavigationAway, 0);
        showed_navigationPanel = showed_showStatsButton = true;
    }

    /// <summary>Only the grounds show the bars; the settings leave them as they are, and the quit panel covers the header.</summary>
    private void Fit(GarageFlow flow)
    {
        var open = flow.Open.Where(venue => venue != Venue.Settings).ToList();
        var top = open[^1];
        var underQuit = top == Venue.Quit && open.Count > 1 ? open[^2] : top;
        bool main = top is Venue.Garage or Venue.Workshop;
        bool stats = underQuit is Venue.Garage or Venue.Workshop or Venue.Driving;
        if (showed_navigationPanel != main)
            SlideMainBar(main);
        if (showed_showStatsButton != stats)
            SlideStatsButton(stats);
        leftArrowChooseCar.Visible = rightArrowChooseCar.Visible = !flow.IsAt(Venue.Playground);
    }

    /// <summary>Slides the navigation bar and the header, wherever they are now.</summary>
    private void SlideMainBar(bool show)
    {
        showed_navigationPanel = show;
        Arm(navigationPanel_RT, show);
        Arm(mainStats, show);
        SlideY(navigationPanel_RT, NavigationAway, show);
        SlideY(mainStats, HeaderAway, show);
    }

    /// <summary>Slides the stats button, wherever it is now.</summary>
    private void SlideStatsButton(bool show)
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
