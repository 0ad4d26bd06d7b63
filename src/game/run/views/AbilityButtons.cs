/*
 * Builds the round buttons that work the car's mods and perks. Mod and Perks choose the action,
 * icon, colour and key, and Dress gives them a common look and attaches an AbilityButton. That
 * behaviour receives a function which reads the button's state from the car's sensors and gives
 * null when the car lacks the mod or perk.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Run.Views;

/// <summary>The buttons of the two mod slots and of the perks that the car has.</summary>
internal static class AbilityButtons
{
    private const float ModSize = 150;
    private const float PerkSize = 120;

    public static UiRect Mod(InfoGetter relay, int slot, Mod? mod)
    {
        Action<bool> hold = slot == 0 ? relay.EnableFirst : relay.EnableSecond;
        var button = Theme.Holdable(slot == 0 ? "FirstMod" : "SecondMod", () => hold(true), () => hold(false))
            .Sized(ModSize, ModSize);
        // An empty slot still yields a rectangle, only hidden, because the HUD places both slots
        // by index.
        if (mod is not { } fitted)
            return button.Hidden().Rect;

        // The charge is the fill as a share of the capacity, so 30 of 60 reads as 0.5.
        return Dress(button, fitted.Icon(), fitted.Hue(), slot == 0 ? Key.Q : Key.E,
            car => car.Mods[slot] is { } held ? new(held.Fill / held.CapacityFill, held.IsReady, held.IsInEffect) : null);
    }

    public static RowLayout Perks(InfoGetter relay, StatsForVehicle stats)
    {
        var brake = Dress(Theme.Tappable("InstantBrake", relay.InstantBrake), "InstantBrake", Palette.Bad, Key.Space,
            car => car.Brake is { } perk ? new(perk.Charge, perk.IsReady, IsWorking: false) : null);
        // Cruise control has no charge to build up: it is ready at any time, and its ring value
        // just jumps between 0 and 1 with tempomatUsed.
        var cruise = Dress(Theme.Tappable("Cruise", relay.Tempomat), "Cruise", Palette.Good, Key.T,
            car => car.Cruise is { } perk ? new(perk.tempomatUsed ? 1 : 0, IsReady: true, perk.tempomatUsed) : null);
        // Both perk buttons are built for every car, and the car's stats decide which of them
        // show.
        brake.Visible = Perk.InstantBrake.IsOn(stats);
        cruise.Visible = Perk.CruiseControl.IsOn(stats);
        return Theme.Row(8, cruise.Sized(PerkSize, PerkSize), brake.Sized(PerkSize, PerkSize)).Named("Perks");
    }

    /// <summary>
    /// The ring, glow and icon go both into the face and to the AbilityButton, so the behaviour
    /// works on the very parts that are on screen.
    /// </summary>
    private static UiRect Dress(
        Control button, string iconName, Colour hue, Key key, Func<playerSensors, AbilityButton.State?> read)
    {
        var ring = Theme.Ring(hue, 0.11f);
        var glow = Theme.Box(hue.WithAlpha(0.5f), Theme.Round).Glowing(hue.WithAlpha(0.7f), 26).Hidden();
        var icon = Theme.Icon(iconName).Region(0.23f, 0.23f, 0.77f, 0.77f);
        var face = Theme.Box(Palette.Glass, Theme.Round).Region(0.08f, 0.13f, 0.92f, 0.97f)
            .With(glow, Theme.Ring(Palette.Line, 0.11f), ring, icon);
        return button.OnKey(key).With(face, Theme.KeyHint(key).At(Anchor.Bottom, 0, 2))
            .Also(new AbilityButton(read, ring, glow, icon)).Rect;
    }
}
