using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>The garage's help button. It follows the flow to know where the player is, and opens the help for that place.</summary>
public sealed class TutorialHelper : Sole<TutorialHelper>
{
    public enum Place
    {
        Main,
        BuyingCar,
        Workshop,
        Map,
        OptionsMain,
        OptionsGeneral,
        OptionsGraphic,
        OptionsMusic,
        OptionsSterrings,
        BuyStats,
        BuyPaint,
        BuyMods,
        OptionsPostpro,
    }

    /// <summary>On screen only in the places that have help.</summary>
    public required UiBehaviour button { get; init; }

    public Place myPlace
    {
        get;
        private set
        {
            field = value;
            button.Visible = Help is not null;
        }
    }

    private TutorialPanel? Help => myPlace switch
    {
        Place.BuyingCar => TutorialPanel.DealerHelp,
        Place.BuyStats => TutorialPanel.RawStatsHelp,
        Place.BuyPaint => TutorialPanel.PaintHelp,
        Place.BuyMods => TutorialPanel.ModsHelp,
        _ => null,
    };

    public void Follow(GarageFlow flow) => flow.Moved += (_, _) => myPlace = PlaceOf(flow);

    public void SetHelp(Place whichPanel)
    {
        if (Enum.IsDefined(whichPanel))
            myPlace = whichPanel;
        ShowHelp();
    }

    /// <summary>A screen without help of its own takes the place of the ground that it opened over.</summary>
    private static Place PlaceOf(GarageFlow flow) => flow.Current switch
    {
        Venue.Dealer => Place.BuyingCar,
        Venue.RawStats => Place.BuyStats,
        Venue.Paint => Place.BuyPaint,
        Venue.Mods or Venue.Equipping => Place.BuyMods,
        Venue.StoryMap => Place.Map,
        Venue.Settings => Place.OptionsMain,
        _ => flow.Ground == Venue.Garage ? Place.Main : Place.Workshop,
    };

    public void ShowHelp()
    {
        if (Help is { } panel)
            Tutorial.Instance.ShowPanel(panel);
    }
}
