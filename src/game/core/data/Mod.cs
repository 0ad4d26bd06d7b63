namespace Korvell.Game.Core;

/// <summary>The five power-ups. Boom is the blast and Taran the ram.</summary>
public enum Mod
{
    SlowMotion,
    Invincibility,
    Boom,
    Taran,
    Nitro,
}

/// <summary>A mod's upgradable stats. Only slow motion (time scale), Boom (radius) and nitro (power) have a factor.</summary>
public enum ModStat
{
    Quantity,
    Consumption,
    Regeneration,
    Factor,
}

/// <summary>The upgradable stats of the car itself.</summary>
public enum RawStat
{
    Health,
    Armour,
    TopSpeed,
    EngineTorque,
    BrakeTorque,
}
