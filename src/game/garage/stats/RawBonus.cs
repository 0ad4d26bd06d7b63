using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>The look of a bonus marker.</summary>
public enum BonusState
{
    Owned,
    BelowLevel,
    Previewed,
}

/// <summary>A marker that lights up at a level of a raw stat. The perk it stands for starts at <see cref="PerkLevel"/>.</summary>
public sealed record RawBonus(RawStat Stat, int MarkerLevel, int PerkLevel, string Icon)
{
    public static IReadOnlyList<RawBonus> All { get; } =
    [
        new(RawStat.Health, 8, 8, "Regeneration"),
        new(RawStat.Health, 9, 9, "Health"),
        new(RawStat.Armour, 4, 4, "Midday"),
        new(RawStat.Armour, 7, 7, "CarFront"),
        new(RawStat.Armour, 9, 9, "NoHit"),
        new(RawStat.TopSpeed, 7, 8, "Cruise"),
        new(RawStat.EngineTorque, 7, 7, "Settings"),
        new(RawStat.EngineTorque, 8, 8, "HighSpeed"),
        new(RawStat.EngineTorque, 9, 9, "Star"),
        new(RawStat.BrakeTorque, 9, 7, "InstantBrake"),
    ];

    public string TextKey => $"Perk_{Stat}{MarkerLevel}";

    public BonusState StateAt(int bought, int previewed) =>
        bought >= MarkerLevel ? BonusState.Owned : previewed >= MarkerLevel ? BonusState.Previewed : BonusState.BelowLevel;
}
