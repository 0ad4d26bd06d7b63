/*
 * Fades the panel in and, if the run is not yet settled, offers a revive. OnEnable starts
 * DeathPanel, which darkens the screen, labels the button by what m_pauseMenu allows and lets an
 * offer that is not free run out. The mayRebirth flag follows the offer: OnEnable sets it, and the
 * timeout or GetAllStats clears it.
 */
using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Game.Progression;

// The darkening of the screen, and the offer of a revive that follows it after a wreck.
public sealed partial class FinalScore
{
    private const int DarkeningFrames = 10;
    private const float OfferSeconds = 4;

    public required FadeGroup mainImage { get; init; }
    public required UiBehaviour afterDeadMenu { get; init; }
    public required Button ReviveButton { get; init; }
    public required LocalizedText ReviveText { get; init; }
    public required UiBehaviour ReviveGem { get; init; }
    public required Label gemText { get; init; }

    /// <summary>The ring that counts the offer down.</summary>
    public required Arc donut { get; init; }

    public void GoSleep() => Run(WaitUntilDisable());

    protected override void OnEnable()
    {
        m_pauseMenu.mayRebirth = true;
        gemText.Text = $"{Wallet.Gems}";
        Run(DeathPanel());
    }

    private IEnumerator<Wait> DeathPanel()
    {
        afterDeadMenu.Visible = false;
        // Runs 11 times, from 0/10 to 10/10, so Alpha ends on exactly 1, which HideTheWorld waits
        // for.
        for (float frame = 0f; frame <= DarkeningFrames; frame++)
        {
            mainImage.Alpha = frame / DarkeningFrames;
            yield return Wait.Frame;
        }

        // GetAllStats stores the settlement before it shows the panel, so results get the
        // darkening but no offer.
        if (IsSettled)
            yield break;

        afterDeadMenu.Visible = true;
        ReviveButton.Interactable = m_pauseMenu.CanRevive;
        if (m_pauseMenu.CanRevive)
            LabelRevive(pauseMenu.RevivesAreFree ? "RebirthFree" : "RebirthWith", withGem: !pauseMenu.RevivesAreFree);
        else
            LabelRevive("Rebirth_NoGems", withGem: false);
        donut.Fill = 1;
        // Free revives have no time limit, and the ring stays full.
        if (!pauseMenu.RevivesAreFree)
            yield return Wait.For(LetTheOfferRunOut());
    }

    private IEnumerator<Wait> LetTheOfferRunOut()
    {
        yield return Wait.For(Routine.Over(OfferSeconds, share => donut.Fill = 1 - share, realTime: true));
        m_pauseMenu.mayRebirth = false;
        ReviveButton.Interactable = false;
        LabelRevive("Rebirth_Ended", withGem: false);
    }

    /// <summary>Labels the revive button. A greyed one says why, or it would still seem to offer the revive.</summary>
    private void LabelRevive(string textKey, bool withGem)
    {
        ReviveText.key = textKey;
        ReviveGem.Visible = withGem;
    }

    private IEnumerator<Wait> WaitUntilDisable()
    {
        // Waits so that the rest of the current frame still finds the panel visible.
        yield return Wait.EndOfFrame;
        Visible = false;
    }
}
