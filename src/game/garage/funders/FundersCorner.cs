using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>The corner that thanks the game's funders: a menu, the silver and gold panel, and the view of the diamonds.</summary>
public sealed class FundersCorner : UiBehaviour
{
    /// <summary>True while the menu is shown, rather than one of the two views.</summary>
    private bool menuOrFunderPanel = true;

    public required UiBehaviour menu { get; init; }
    public required UiBehaviour silverGoldFundersPanel { get; init; }
    public required UiBehaviour diamondArrows { get; init; }
    public required UiBehaviour panelImage { get; init; }
    public required FundersDiamondCam diamondCam { get; init; }
    public required GarageFlow Flow { get; init; }

    public void OpenPanel()
    {
        MenuSoundLibrary.MS.PlayClick();
        Show(menu);
        SetOpen(true);
    }

    public void OpenSilverGold()
    {
        MenuSoundLibrary.MS.PlayClick();
        Show(silverGoldFundersPanel);
    }

    public void OpenDiamond()
    {
        MenuSoundLibrary.MS.PlayClick();
        Show(diamondArrows);
    }

    /// <summary>Back to the menu, and from the menu out of the corner.</summary>
    public void QuitFunders()
    {
        MenuSoundLibrary.MS.PlayCancelClip();
        if (menuOrFunderPanel)
            SetOpen(false);
        else
            Show(menu);
    }

    private void SetOpen(bool open)
    {
        Visible = open;
        Flow.Show(Venue.Funders, open);
    }

    private void Show(UiBehaviour view)
    {
        menu.Visible = menuOrFunderPanel = view == menu;
        silverGoldFundersPanel.Visible = view == silverGoldFundersPanel;
        diamondArrows.Visible = diamondCam.Enabled = view == diamondArrows;
        panelImage.Visible = view != diamondArrows;
    }
}
