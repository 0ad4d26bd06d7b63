using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Workshop;

/// <summary>The equip panel: the player drags the car's mods into its two slots, which are stored on closing.</summary>
public sealed class ModSetter : Behaviour
{
    // The stored numbers rather than mods, so that an untouched empty slot is written back as it was found.
    private readonly int[] slots = new int[CarKeys.SlotCount];
    private int currentCarInt;

    public required FadeGroup canvasGroup { get; init; }

    /// <summary>Each slot, with the label that it shows while empty.</summary>
    public required IReadOnlyList<(UiRect Place, SceneObject EmptyText)> Slots { get; init; }

    /// <summary>Each mod's icon.</summary>
    public required IReadOnlyList<UiRect> modsRectTransform { get; init; }

    /// <summary>Each icon's home on the shelf.</summary>
    public required IReadOnlyList<UiRect> lockedRT { get; init; }

    public required Label NoModsText { get; init; }
    public required SceneObject helpImage { get; init; }
    public required GarageFlow Flow { get; init; }

    private RoutineSlot Fading => field ??= new(this);

    public void SetFirstMod(Mod mod) => Equip(mod, slot: 0);

    public void SetSecondMod(Mod mod) => Equip(mod, slot: 1);

    public void SetNull(Mod mod)
    {
        slots.AsSpan().Replace((int)mod, ModSlotKey.Empty);
        PlaceIcons();
    }

    public void GetBack() => Fading.Start(MoveBack());

    public void Save()
    {
        foreach (var (slot, number) in slots.Index())
            CarKeys.Slot(currentCarInt, slot).Number.Value = number;
        TinyVehicleStats.TinyStats.SetModNumbers(ModSlotKey.ModOf(slots[0]), ModSlotKey.ModOf(slots[1]));
    }

    protected override void OnEnable()
    {
        currentCarInt = ProfileKeys.CurrentCar.Value;
        for (int slot = 0; slot < slots.Length; slot++)
            slots[slot] = CarKeys.Slot(currentCarInt, slot).Number.Or(ModSlotKey.Empty);
        MenuSoundLibrary.MS.PlayClick();
        Flow.Push(Venue.Equipping);
        Fading.Start(OpenPanel());
    }

    private IEnumerator<Wait> OpenPanel()
    {
        foreach (var mod in Categories.Mods)
            modsRectTransform[(int)mod].Visible = CarKeys.HasMod(currentCarInt, mod).Value;
        bool ownsAny = modsRectTransform.Any(icon => icon.Visible);
        helpImage.Active = ownsAny;
        NoModsText.Text = LocalizationManager.Text(ownsAny ? "Shop_31" : "Shop_16");
        PlaceIcons();
        yield return Wait.For(canvasGroup.Fade(show: true, WorkshopPace.PanelFades));
    }

    private IEnumerator<Wait> MoveBack()
    {
        Save();
        Flow.Pop(Venue.Equipping);
        MenuSoundLibrary.MS.PlayGetBackClip();
        yield return Wait.For(canvasGroup.Fade(show: false, WorkshopPace.PanelFades));
    }

    /// <summary>A mod that comes from the other slot changes places with this one's; any other sends it home.</summary>
    private void Equip(Mod mod, int slot)
    {
        slots.AsSpan().Replace((int)mod, slots[slot]);
        slots[slot] = (int)mod;
        PlaceIcons();
    }

    private void PlaceIcons()
    {
        foreach (var (mod, icon) in modsRectTransform.Index())
        {
            int slot = Array.IndexOf(slots, mod);
            var place = slot >= 0 ? Slots[slot].Place : lockedRT[mod];
            icon.Owner.SetParent(place.Owner);
            icon.Position = Vector2.Zero;
        }

        for (int slot = 0; slot < slots.Length; slot++)
            Slots[slot].EmptyText.Active = ModSlotKey.ModOf(slots[slot]) is null;
    }
}
