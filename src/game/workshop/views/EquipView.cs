/*
 * Builds the equip panel, hidden, and hands back the ModSetter that runs it. The parts are made
 * first and shared: the same slots, icons and homes go into the panel's layout and into the
 * setter's lists, where position stands for the slot or the mod. The setter is added to the
 * finished panel, so the Done button and the drag handlers, which need it, are wired last.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Themes;

namespace Korvell.Game.Workshop.Views;

/// <summary>The equip panel: the car's two slots above a shelf with a home for each mod's icon.</summary>
internal static class EquipView
{
    private const float IconSize = 136;

    public static ModSetter Build(GarageFlow flow)
    {
        (Panel Place, Label Empty)[] slots = [Slot(0, Key.Q), Slot(1, Key.E)];
        // Icons and homes are looked up by (int)mod below, so Categories.Mods must list the mods
        // in the order of their numeric values. ToArray matters too: a lazy Select would build new
        // icons at every pass, and the setter would hold others than those on screen.
        var icons = Categories.Mods.Select(Icon).ToArray();
        var homes = Categories.Mods.Select(Home).ToArray();
        var panel = Theme.Dialog("EquipPanel", "Equip_Title", 1160, onClose: null,
            Theme.Row(72, slots.Select(slot => slot.Place)).Sized(0, 270),
            Theme.Row(Theme.Gap,
                Theme.Icon("Mouse", 40).Tinted(Palette.Accent).Out(out var hint),
                Theme.Label(size: 28).Out(out var advice)),
            Theme.Tile("Shelf", 220, Categories.Mods.Select(mod =>
                Theme.Column(12, homes[(int)mod], Theme.Caption(mod.NameKey())).Grow())),
            Theme.Row(0, Theme.MainButton("Done", "Equip_Done", null, "Check").OnKey(Key.Enter, Key.Escape).Out(out var done)));
        var setter = panel.Hidden().Owner.Add(new ModSetter
        {
            canvasGroup = panel,
            Slots = [.. slots.Select(slot => (slot.Place.Rect, slot.Empty.Owner))],
            modsRectTransform = [.. icons.Select(icon => icon.Rect)],
            lockedRT = [.. homes.Select(home => home.Rect)],
            NoModsText = advice,
            helpImage = hint.Owner,
            Flow = flow,
        });
        // Done was built without an action because the setter did not exist yet.
        done.Clicked = setter.GetBack;
        foreach (var mod in Categories.Mods)
            homes[(int)mod].With(icons[(int)mod].Also(new DragMod { m_modSetter = setter, whichMod = mod }));
        return setter;
    }

    private static (Panel, Label) Slot(int slot, Key key)
    {
        var colour = ModBadge.modsOnFingersColor[slot];
        var empty = Theme.Caption("Equip_Empty");
        var place = Theme.Box(Palette.Track, 28).Bordered(colour, 4).Glowing(colour.WithAlpha(0.2f))
            .Named($"Slot{slot + 1}").Sized(208, 208);
        return (place.With(
            empty,
            Theme.Badge(Theme.Label($"Equip_Slot{slot + 1}", TypeSize.Small).InCapitals(), colour).At(Anchor.Top, 0, 16),
            Theme.KeyHint(key).At(Anchor.Bottom, 0, -13)), empty);
    }

    /// <summary>
    /// The muted picture belongs to the home and not to the draggable icon laid over it, so it
    /// still marks the place when the icon is elsewhere.
    /// </summary>
    private static Panel Home(Mod mod) => Theme.Box(Palette.Track, 24).Named($"{mod}Home").Sized(IconSize, IconSize)
        .With(Theme.Icon(mod.Icon(), 84).Tinted(Palette.Line));

    private static Panel Icon(Mod mod) => Theme.Box(Palette.Button, 24).Shaded(Palette.Button * 1.25f, Palette.ButtonFoot)
        .Bordered(Palette.Text.WithAlpha(0.5f), 2.5f).Named($"{mod}").Sized(IconSize, IconSize).CatchingPointer()
        .With(Theme.Icon(mod.Icon(), 92).Tinted(mod.Hue()));
}
