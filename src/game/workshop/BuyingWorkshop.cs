using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Workshop;

/// <summary>
/// The workshop's controller: upgrades, mods, paint and the car dealer behind one confirm and one back button.
/// A confirm stores the whole purchase in its own frame; everything that follows is animation.
/// </summary>
public sealed partial class BuyingWorkshop : Sole<BuyingWorkshop>, IGarageScreen
{
    private const float NoMoneyHelpExperience = 2000;

    private int currentCarInt;
    private bool showednoMoneyHelp;

    /// <summary>While a deal or a coat of paint is counted, and as the player leaves the dealer.</summary>
    private bool holding;

    private bool cameraFree = true;

    /// <summary>The back, confirm and show/hide buttons, on screen while a mode is open.</summary>
    public required SceneObject Controls { get; init; }

    public required Label buySellText { get; init; }
    public required Till Till { get; init; }
    public required GarageFlow Flow { get; init; }

    /// <summary>The garage's cars, among which the dealer sells.</summary>
    public required PlayerInventory m_playerInventory { get; init; }

    /// <summary>The stats overlay, which the workshop shares with the garage.</summary>
    public required TinyVehicleStats Overlay { get; init; }

    /// <summary>Opens and closes the overlay's stats view.</summary>
    public required carStats m_carStats { get; init; }

    public WorkshopMode RawOrModsOrPainting { get; private set; } = WorkshopMode.None;

    /// <summary>False while a payment is being counted, and once the player is on the way out.</summary>
    public bool mayBack => !Paying.IsRunning && !Leaving.IsRunning;

    /// <summary>
    /// While this holds, the confirm button does nothing: the player is leaving, or a payment is being counted with
    /// nothing new to pay. A total that still counts, or bars that still grow, never hold it.
    /// </summary>
    public bool IsBusy => Leaving.IsRunning || RawOrModsOrPainting == WorkshopMode.None || (Paying.IsRunning && !HasNewSteps);

    /// <summary>
    /// Whether the confirm button works, which it shows. Paint that the car wears already is nothing to buy, and a car
    /// beyond the player's level is not for sale yet.
    /// </summary>
    public bool mayConfirm => !IsBusy && !HasNothingToPaint && !IsLockedCar;

    bool IGarageScreen.IsBusy => holding;

    bool IGarageScreen.FreesCamera => cameraFree;


    private RoutineSlot Paying => field ??= new(this);

    /// <summary>Levels stepped since the last purchase, which may be bought while that purchase is still being counted.</summary>
    private bool HasNewSteps => RawOrModsOrPainting is WorkshopMode.RawStats or WorkshopMode.Mods && Till.Total != default;

    /// <summary>Ends every count at once, so that the purchase pays the very total that the till then shows.</summary>
    public void ConfirmBuy()
    {
        if (!mayConfirm)
            return;
        Paying.Stop();
        HurryUpgrades();
        Till.Refresh();
        if (SetSave() is { } aftermath)
        {
            Paying.Start(aftermath);
            return;
        }

        Till.Judge();
        MenuSoundLibrary.MS.PlayCancelClip();
    }

    /// <summary>Brings the till to the stored wallet and the total at once, and helps a beginner who cannot pay.</summary>
    public void RefreshMoney()
    {
        Till.Refresh();
        if (Till.mayBuy || showednoMoneyHelp || ProfileKeys.Experience.Value > NoMoneyHelpExperience)
            return;
        showednoMoneyHelp = true;
        Tutorial.Instance.ShowTip(TutorialPanel.NotEnoughMoney);
    }

    /// <summary>Makes the mode's purchase and gives the animation that follows it, or null when it is refused.</summary>
    private IEnumerator<Wait>? SetSave() => RawOrModsOrPainting switch
    {
        WorkshopMode.RawStats => SaveRaw(),
        WorkshopMode.Mods => buyOrUnlockMod ? SaveMods() : UnlockMod(),
        WorkshopMode.Paint => SavePaint(),
        _ => SaveCar(),
    };

    /// <summary>Each mode is a venue of the garage's flow.</summary>
    private static Venue VenueOf(WorkshopMode mode) => mode switch
    {
        WorkshopMode.RawStats => Venue.RawStats,
        WorkshopMode.Mods => Venue.Mods,
        WorkshopMode.Paint => Venue.Paint,
        _ => Venue.Dealer,
    };

    /// <summary>The dealer button opens the dealer by pushing its venue; the tune menu opens the other modes here.</summary>
    protected override void OnCreate()
    {
        Flow.Register(this);
        Flow.OnEntering(Venue.Dealer, BuyingCar);
        m_playerInventory.Offered += UpdaterForTiny;
        m_tinyPainting.Tried += RepaintMoney;
    }

    /// <summary>Opens a mode on the current car, cutting short whatever the last one still had running.</summary>
    private void RunAwake(WorkshopMode mode)
    {
        Leaving.Stop();
        Toggling.Stop();
        holding = false;
        RawOrModsOrPainting = mode;
        currentCarInt = ProfileKeys.CurrentCar.Value;
        Flow.Push(VenueOf(mode));
        Controls.Active = true;
        setModObject.Active = mode == WorkshopMode.Mods;
        buySellText.Text = LocalizationManager.Text("Shop_00");
        Till.Set(default);
        SetPanelsShown(true);
    }

    protected override void OnLateFrame() => Till.Confirm.Interactable = mayConfirm;

    private Wait CountersToStop() => Wait.Until(() => !Till.IsCounting);
}
