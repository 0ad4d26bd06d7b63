using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Workshop;

/// <summary>The equip panel: the player drags the car's mods into its two slots, which are stored on closing.</summary>
public sealed class ModSetter : Behaviour
{
    private const float FadeSeconds = 0.5f;

    // The stored numbers rather than mods, so that an untouched empty slot is written back as it was found.
    private readonly int[] slots = new int[CarKeys.SlotCount];
    private int currentCarInt;

    public required FadeGroup canvasGroup { get; init; }

    /// <summary>Each slot, with the label that it shows while empty.</summary>
    public required IReadOnlyList<(UiRect Place, SceneObject EmptyText)> Slots { get; init; }

    /// <summary>By mod: its icon and the icon's home.</summary>
    public required IReadOnlyList<(UiRect Icon, UiRect Home)> Icons { get; init; }
    public required Label NoModsText { get; init; }
    public required SceneObject helpImage { get; init; }

    public void SetFirstMod(Mod mod) => Equip(mod, slot: 0);

    public void SetSecondMod(Mod mod) => Equip(mod, slot: 1);

    public void SetNull(Mod mod)
    {
        slots.AsSpan().Replace((int)mod, ModSlotKey.Empty);
        PlaceIcons();
    }

    public void GetBack()
    {
        Save();
        MenuSoundLibrary.MS.PlayGetBackClip();
        StopRoutines();
        Run(canvasGroup.Fade(show: false, FadeSeconds));
    }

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
        foreach (var mod in Categories.Mods)
            Icons[(int)mod].Icon.Visible = CarKeys.HasMod(currentCarInt, mod).Value;
        helpImage.Active = Icons.Any(entry => entry.Icon.Visible);
        NoModsText.Text = LocalizationManager.Text(helpImage.Active ? "Shop_31" : "Shop_16");
        PlaceIcons();
        MenuSoundLibrary.MS.PlayClick();
        Run(canvasGroup.Fade(show: true, FadeSeconds));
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
        foreach (var (mod, (icon, home)) in Icons.Index())
        {
            int slot = Array.IndexOf(slots, mod);
            icon.Owner.SetParent((slot >= 0 ? Slots[slot].Place : home).Owner);
            icon.Position = Vector2.Zero;
        }

        foreach (var (number, (_, emptyText)) in slots.Zip(Slots))
            emptyText.Active = ModSlotKey.ModOf(number) is null;
    }
}
