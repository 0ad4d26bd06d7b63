using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Store;

/// <summary>The shop, open while its panel is active: a carousel of offers, and where every grant is paid out.</summary>
public sealed partial class BuyMoney : Behaviour
{
    private const float FadesPerSecond = 2;

    public required FadeGroup canvasGroup { get; init; }
    public required Label normalMoneyText { get; init; }
    public required Label specialMoneyText { get; init; }
    public required SceneObject buyingCamera { get; init; }
    public required CameraMoneyShop m_cameraMoneyShop { get; init; }
    public required Camera mainCamera { get; init; }
    public required UiBehaviour mainCanvas { get; init; }

    /// <summary>A closing shop takes no press: its carousel moves on, so a late one would buy what was never chosen.</summary>
    private bool IsClosing => !canvasGroup.Interactable;

    /// <summary>The shop's wallet follows the stored one, which an advert's reward changes too.</summary>
    private StoreWatch WalletWatch => field ??= Wallet.Watch(ShowWallet);

    public void Open() => Owner.Active = true;

    /// <summary>Pays out a grant code, straight into the stored wallet. It works while the shop is closed too.</summary>
    public void BuySomething(int whatToDo)
    {
        if (Grant.All.ElementAtOrDefault(whatToDo) is not { } grant)
            return;

        if (grant.GemPrice > Wallet.Gems)
        {
            MenuSoundLibrary.MS.PlayCancelClip();
            return;
        }

        // A purchase from the store has been paid for already, and was let through only if it fitted.
        if (grant.Product is null && !Refusals.WalletHolds(grant.Change, "Wallet_CantExchange"))
            return;

        Wallet.Add(grant.Change.Money, grant.Change.Gems);
        if (grant.RemovesAdverts)
            ProfileKeys.AdvertsRemoved.Value = true;

        MenuSoundLibrary.MS.PlayyouJustGotMoneyClip();
    }

    public void BackToGame()
    {
        if (IsClosing)
            return;

        StopRoutines();
        Run(Back());
    }

    protected override void OnEnable()
    {
        WalletWatch.Start();
        ShowWallet();
        Tutorial.Current?.QuitTut();
        canvasGroup.Alpha = 0;
        canvasGroup.Interactable = true;
        mayUse = false;
        Run(Enable());
    }

    protected override void OnDisable() => WalletWatch.Stop();

    private void ShowWallet()
    {
        normalMoneyText.Text = $"{Wallet.Money}";
        specialMoneyText.Text = $"{Wallet.Gems}";
    }

    private IEnumerator<Wait> Enable()
    {
        yield return Wait.Frame;
        MenuSoundLibrary.MS.PlayClick();
        buyingCamera.Active = true;
        mainCamera.Enabled = false;
        mainCanvas.Visible = false;
        ShowOffer(OpeningOffer);
        yield return Wait.For(canvasGroup.FadeTo(1, FadesPerSecond));
        mayUse = true;
    }

    private IEnumerator<Wait> Back()
    {
        MenuSoundLibrary.MS.PlayGetBackClip();
        mainCamera.Enabled = true;
        ChangeOffer(next: true);
        canvasGroup.Interactable = false;
        yield return Wait.For(canvasGroup.FadeTo(0, FadesPerSecond));
        buyingCamera.Active = false;
        mainCanvas.Visible = true;
        Owner.Active = false;
    }
}
