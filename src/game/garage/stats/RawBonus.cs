using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Game.Garage;

/// <summary>A marker that lights up at a level of a raw stat, and the perk that it stands for.</summary>
public sealed record RawBonus(RawStat Stat, int MarkerLevel, Perk? Perk, string Icon)
{
    public static IReadOnlyList<RawBonus> All { get; } =
    [
        new(RawStat.Health, 8, Perk.Regeneration, "Regeneration"),
        new(RawStat.Health, 9, Perk.FullRegeneration, "Health"),
        new(RawStat.Armour, 4, Perk.ToughLights, "Midday"),
        new(RawStat.Armour, 7, Perk.UnbreakableLights, "CarFront"),
        new(RawStat.Armour, 9, Perk.Shield, "NoHit"),
        new(RawStat.TopSpeed, 7, Perk.CruiseControl, "Cruise"),
        new(RawStat.EngineTorque, 7, Perk.QuickShift, "Settings"),
        new(RawStat.EngineTorque, 8, Perk.Turbo, "HighSpeed"),
        new(RawStat.EngineTorque, 9, Perk: null, "Star"),
        new(RawStat.BrakeTorque, 9, Perk.InstantBrake, "InstantBrake"),
    ];

    /// <summary>The level at which the perk starts to work in a run, which is not always the marker's.</summary>
    public int PerkLevel => Perk?.Level ?? MarkerLevel;

    public string TextKey => $"Perk_{Stat}{MarkerLevel}";

    public string ExplanationKey => $"{TextKey}_About";

    public BonusState StateAt(int bought, int previewed) =>
        bought >= MarkerLevel ? BonusState.Owned : previewed >= MarkerLevel ? BonusState.Previewed : BonusState.BelowLevel;
}
