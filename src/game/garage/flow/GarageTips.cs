using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>
/// The tutorial's tips in the garage, by venue. A tip belongs to the screen that showed it, so every move of the flow
/// takes it away, and the venue entered offers its own.
/// </summary>
public sealed class GarageTips(GarageFlow flow, Tutorial tutorial)
{
    private const float WorkshopTipExperience = 400;
    private const float StatsTipExperience = 500;
    private const float VisitWorkshopExperience = 600;

    private bool showedRotateTip;
    private bool showedStatsTip;

    private static float Experience => ProfileKeys.Experience.Value;

    /// <summary>Follows the flow for as long as the garage's screen runs, and gives the keyboard the panels of the venue.</summary>
    public void Follow(Behaviour screen)
    {
        flow.Moved += (from, to) =>
        {
            tutorial.QuitTut();
            Offer(from, to);
        };
        tutorial.StepsThrough(new TutorialScreen(screen, () => PanelsOf(flow.Current)));
    }

    /// <summary>At the end of the fly-in: a newcomer is led to the playground, a beginner to the workshop.</summary>
    public void Landed()
    {
        if (Experience <= Tutorial.NewcomerExperience)
            tutorial.ShowTip(TutorialPanel.Welcome);
        else if (Experience <= VisitWorkshopExperience)
            tutorial.ShowTip(TutorialPanel.VisitWorkshop);
    }

    public void ShowPanel(TutorialPanel panel) => tutorial.ShowPanel(panel);

    /// <summary>What a venue may show: its tips, and the help and the notes that its buttons open.</summary>
    private static IReadOnlyList<TutorialPanel> PanelsOf(Venue venue) => venue switch
    {
        Venue.Garage => [TutorialPanel.Welcome, TutorialPanel.VisitWorkshop],
        Venue.Workshop => [TutorialPanel.Workshop, TutorialPanel.LookAround],
        Venue.Playground => [TutorialPanel.Playground],
        Venue.MapChooser => [TutorialPanel.MapChooser],
        Venue.StoryMap => [TutorialPanel.StoryMap],
        Venue.Dealer => [TutorialPanel.NotEnoughMoney, TutorialPanel.DealerHelp],
        Venue.RawStats => [TutorialPanel.RawStats, TutorialPanel.NotEnoughMoney, TutorialPanel.RawStatsHelp, TutorialPanel.RawBonuses],
        Venue.Paint => [TutorialPanel.NotEnoughMoney, TutorialPanel.LookAround, TutorialPanel.PaintHelp],
        Venue.Mods or Venue.ModList or Venue.Equipping =>
            [TutorialPanel.NotEnoughMoney, TutorialPanel.LookAround, TutorialPanel.ModsHelp],
        Venue.Settings => [TutorialPanel.Controls],
        _ => [],
    };

    private void Offer(Venue from, Venue to)
    {
        switch (to)
        {
            case Venue.Workshop when from == Venue.Driving:
                OfferWorkshopTip();
                break;
            case Venue.Playground:
                tutorial.ShowToNewcomer(TutorialPanel.Playground);
                break;
            case Venue.RawStats when Experience <= WorkshopTipExperience:
                tutorial.ShowTip(TutorialPanel.RawStats);
                break;
            case Venue.CarStats when flow.Ground != Venue.Driving && !showedStatsTip:
                showedStatsTip = true;
                if (Experience < StatsTipExperience)
                    tutorial.ShowTipMessage("Tutorial_017");
                break;
        }
    }

    /// <summary>A beginner is told what the workshop is for; anyone else, once a visit, how to look round the car.</summary>
    private void OfferWorkshopTip()
    {
        if (Experience <= WorkshopTipExperience)
        {
            tutorial.ShowTip(TutorialPanel.Workshop);
        }
        else if (!showedRotateTip)
        {
            showedRotateTip = true;
            tutorial.ShowTip(TutorialPanel.LookAround);
        }
    }
}
