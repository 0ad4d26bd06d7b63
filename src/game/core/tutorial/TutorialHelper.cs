namespace Korvell.Game.Core;

/// <summary>The garage's help button. The screens tell it where the player is, and it opens the help for that place.</summary>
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
        set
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

    public void SetHelp(Place whichPanel)
    {
        if (Enum.IsDefined(whichPanel))
            myPlace = whichPanel;
        ShowHelp();
    }

    public void ShowHelp()
    {
        if (Help is { } panel)
            Tutorial.Instance.ShowPanel(panel);
    }

    /// <summary>Help is shown on the tutorial's panels, so there is no group of its own to fade out.</summary>
    public void HideHelp()
    {
        MenuSoundLibrary.MS.PlayGetBackClip();
        Tutorial.Instance.QuitTut();
    }
}
