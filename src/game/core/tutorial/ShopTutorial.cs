/*
 * Keeps one shown flag for the whole list, which ShowTip flips and HideTip clears, and SetShown
 * passes it to the tip last chosen.
 */
namespace Korvell.Game.Core;

/// <summary>Toggles the small tips of a screen from its controls.</summary>
public sealed class ShopTutorial : Behaviour
{
    private bool showed;
    private int whichTip;

    public required IReadOnlyList<UiBehaviour> tips { get; init; }

    public void ShowTip(int whichOne)
    {
        whichTip = whichOne;
        SetShown(!showed);
    }

    public void HideTip() => SetShown(false);

    private void SetShown(bool shown)
    {
        showed = shown;
        // An index outside the list finds null, and nothing is assigned.
        tips.ElementAtOrDefault(whichTip)?.Visible = shown;
    }
}
