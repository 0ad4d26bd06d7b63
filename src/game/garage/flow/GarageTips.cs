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

    public void Follow() => flow.Moved += (from, to) =>
    {
        tutorial.QuitTut();
        Offer(from, to);
    };

    /// <summary>At the end of the fly-in: a newcomer is led to the playground, a beginner to the workshop.</summary>
    public void Landed()
    {
        if (Experience <= Tutorial.NewcomerExperience)
            tutorial.ShowTip(TutorialPanel.Welcome);
        else if (Experience <= VisitWorkshopExperience)
            tutorial.ShowTip(TutorialPanel.VisitWorkshop);
    }

    public void ShowPanel(TutorialPanel panel) => tutorial.ShowPanel(panel);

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
