/*
 * Lists the run's perks as markers for the stats overlay, and works out each one's state and text
 * keys from its Perk. The overlay walks All, asks StateAt with the car's level, and colours the
 * drawings filed under that marker.
 */
using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Game.Garage;

/// <summary>A marker of a perk, lit exactly while the run would give the car that perk.</summary>
public sealed record RawBonus(Perk Perk, string Icon)
{
    public static IReadOnlyList<RawBonus> All { get; } =
    [
        new(Perk.Regeneration, "Regeneration"),
        new(Perk.FullRegeneration, "Health"),
        new(Perk.ToughLights, "Midday"),
        new(Perk.UnbreakableLights, "CarFront"),
        new(Perk.Shield, "NoHit"),
        new(Perk.CruiseControl, "Cruise"),
        new(Perk.QuickShift, "Settings"),
        new(Perk.Turbo, "HighSpeed"),
        new(Perk.PeakPower, "Star"),
        new(Perk.InstantBrake, "InstantBrake"),
    ];

    public RawStat Stat => Perk.Stat;

    public int PerkLevel => Perk.Level;

    public string TextKey => $"Perk_{Stat}{PerkLevel}";

    public string ExplanationKey => $"{TextKey}_About";

    /// <summary>
    /// Bought is tested first, so a perk on at both levels reads Owned; Previewed is left for one
    /// that only the previewed level turns on.
    /// </summary>
    public BonusState StateAt(int bought, int previewed) =>
        Perk.IsOnAt(bought) ? BonusState.Owned : Perk.IsOnAt(previewed) ? BonusState.Previewed : BonusState.BelowLevel;
}
