
namespace Korvell.Game.Core;

/// <summary>A lock over a part of a menu, until the player reaches a level or pays gems to open it for good.</summary>
public sealed class LockedUnlockQuick : Behaviour
{
    public int levelNeeded { get; init; } = 5;
    public int gemsNeeded { get; init; } = 50;

    /// <summary>The key under which a paid unlock is remembered.</summary>
    public string passwordToCheck { get; init; } = ProfileKeys.GatePassword;

    public required Label reqLvlText { get; init; }
    public required Label unlockForText { get; init; }

    public void BuyUnlock()
    {
        if (!Wallet.TryPay(new Price(0, gemsNeeded)))
        {
            MenuSoundLibrary.MS.PlayCancelClip();
            Refusals.Current?.Explain("Gate_NoGemsTitle", "Gate_NoGems");
            return;
        }

        ProfileKeys.GateUnlocked(passwordToCheck).Value = true;
        MenuSoundLibrary.MS.PlayUnlockClip();
        Owner.Active = false;
    }

    // Written at every showing, since the language may have changed in between.
    protected override void OnEnable()
    {
        reqLvlText.Text = LocalizationManager.Text("ReqLvl") + levelNeeded;
        unlockForText.Text = LocalizationManager.Text("Shop_14") + gemsNeeded;
    }

    protected override void OnStart() =>
        Owner.Active = ProfileKeys.Level.Value < levelNeeded && !ProfileKeys.GateUnlocked(passwordToCheck).Value;
}
