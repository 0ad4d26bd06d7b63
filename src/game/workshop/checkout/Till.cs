using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Workshop;

/// <summary>
/// The total of what the player is about to buy, and the counters that show it and the wallet. The counters are for
/// the eye only: no payment ever reads them, and the wallet's follows the store whenever it is not counting.
/// </summary>
public sealed class Till : Behaviour
{
    private Price shownTotal;
    private Price shownWallet;
    private bool isRefund;

    public required WalletPanel wallet { get; init; }
    public required WalletPanel totalCost { get; init; }
    public required Label Caption { get; init; }

    /// <summary>The coin icon and number of the total, which a car bought with gems has no use for.</summary>
    public required SceneObject CoinTotal { get; init; }

    /// <summary>The gem icon and number of the total, shown only while there are gems to pay.</summary>
    public required SceneObject GemTotal { get; init; }

    /// <summary>What buying the car with gems brings: upgrades that cost next to nothing.</summary>
    public required Label CheapTuning { get; init; }

    public required SceneObject noMoneyInfo { get; init; }

    public required Control Confirm { get; init; }

    public Price Total { get; private set; }

    /// <summary>Whether the total is a car's price in gems, beside which the cheap upgrades are told of.</summary>
    private bool IsGemCar { get; set; }

    /// <summary>Puts the total on the screen or takes it off: a mode with nothing to pay yet shows none.</summary>
    public void ShowTotal(bool shown) => totalCost.Root.Active = shown;

    public bool mayBuy => isRefund || Wallet.CanAfford(Total);

    public bool IsCounting => Counting.IsRunning;

    private RoutineSlot Counting => field ??= new(this);

    private StoreWatch WalletWatch => field ??= Wallet.Watch(FollowWallet);

    /// <summary>Shows a total at once. A refund is money that the player gets, and so is always affordable.</summary>
    public void Set(Price total, bool refund = false)
    {
        Total = total;
        isRefund = refund;
        IsGemCar = false;
        Caption.Text = LocalizationManager.Text(refund ? "Workshop_SaleValue" : "Workshop_Total");

        // A sale can't be undone, so a stray Enter, such as one more after buying the car, must not make it.
        Confirm.Keys = refund ? [] : [Key.Enter];
        Refresh();
    }

    /// <summary>Tells, in the place of the coins, that the car bought with gems is upgraded for next to nothing.</summary>
    public void NoteCheapTuning()
    {
        IsGemCar = true;
        Refresh();
    }

    /// <summary>Brings both counters to their true values at once.</summary>
    public void Refresh()
    {
        Counting.Stop();
        Draw(Total, Wallet.Balance);
        Judge();
    }

    /// <summary>Marks the currencies of which the wallet holds too little.</summary>
    public void Judge()
    {
        noMoneyInfo.Active = !mayBuy;
        totalCost.Money.Colour = isRefund || Total.Money <= Wallet.Money ? Colour.White : Colour.Red;
        totalCost.Gems.Colour = isRefund || Total.Gems <= Wallet.Gems ? Colour.White : Colour.Red;
    }

    /// <summary>Adds a price to the total, or with a negative one takes it off again.</summary>
    public void TotalCost(Price change, float seconds = WorkshopPace.PriceCount)
    {
        Total += change;
        Counting.Start(CountMoneyThenGems(seconds));
    }

    /// <summary>
    /// Counts what the ledger has just stored out of the total and into the wallet, or for a refund out of the wallet's
    /// way: the wallet's counter starts where the balance stood before.
    /// </summary>
    public void Settle(Price paid, float seconds, bool gemsJingle = false)
    {
        bool jingles = paid.Money > 0 || (gemsJingle && paid.Gems > 0);
        Empty(paid, seconds, jingles ? MenuSoundLibrary.MS.PlayMoneyAnimateClip : null);
    }

    /// <summary>Settles a payment as a spray can empties: fast at first, ever more slowly.</summary>
    public void Drain(Price paid, float seconds, Action sound) => Empty(paid, seconds, sound, SlowingDown);

    protected override void OnEnable()
    {
        WalletWatch.Start();
        FollowWallet();
    }

    protected override void OnDisable() => WalletWatch.Stop();

    private static float SlowingDown(float share) => 1 - MathF.Pow(1 - share, 4);

    private static Price Between(Price from, Price to, double share)
    {
        var change = to - from;
        return from + new Price((int)(change.Money * share), (int)(change.Gems * share));
    }

    private void Empty(Price paid, float seconds, Action? sound, Func<float, float>? ease = null)
    {
        Counting.Stop();
        Draw(paid, isRefund ? Wallet.Balance - paid : Wallet.Balance + paid);
        Total = default;
        Judge();
        Counting.Start(Count(Total, seconds, sound, ease));
    }

    /// <summary>A change from elsewhere, such as the shop or a gate, shows at once; a count under way heads for it anyway.</summary>
    private void FollowWallet()
    {
        if (IsCounting)
            return;
        Draw(shownTotal, Wallet.Balance);
        Judge();
    }

    private IEnumerator<Wait> CountMoneyThenGems(float seconds)
    {
        yield return Wait.For(Count(shownTotal with { Money = Total.Money }, seconds));
        yield return Wait.For(Count(Total, seconds));
    }

    /// <summary>Runs the total's counter to a value and the wallet's to the truth, unless both are there.</summary>
    private IEnumerator<Wait> Count(Price toTotal, float seconds, Action? sound = null, Func<float, float>? ease = null)
    {
        var (fromTotal, fromWallet) = (shownTotal, shownWallet);
        bool hasArrived = fromTotal == toTotal && fromWallet == Wallet.Balance;
        yield return Wait.For(Routine.Over(hasArrived ? 0 : seconds, share =>
        {
            float eased = ease?.Invoke(share) ?? share;
            Draw(Between(fromTotal, toTotal, eased), Between(fromWallet, Wallet.Balance, eased));
            sound?.Invoke();
        }));
        if (shownTotal == Total)
            Judge();
    }

    private void Draw(Price total, Price balance)
    {
        (shownTotal, shownWallet) = (total, balance);
        totalCost.Show(total);
        wallet.Show(balance);
        GemTotal.Active = total.Gems > 0;
        CoinTotal.Active = !IsGemCar;
        CheapTuning.Owner.Active = IsGemCar;
    }
}
