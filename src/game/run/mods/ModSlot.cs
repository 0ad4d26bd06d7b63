using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Run;

/// <summary>An equipped mod and its charge.</summary>
public sealed class ModSlot(Mod mod, StatsForVehicle car)
{
    private const float LeastChargeToStart = 10;

    private readonly float capacity = car[mod, ModStat.Quantity].Value;
    private readonly float topCapacity = car[mod, ModStat.Quantity].TopValue;
    private readonly float consumption = car[mod, ModStat.Consumption].Value;
    private readonly float regeneration = car[mod, ModStat.Regeneration].Value;

    public Mod Mod => mod;

    public float Charge { get; private set; } = car[mod, ModStat.Quantity].Value;

    /// <summary>The charge as a share of the mod's capacity at its highest level, for which a full gauge stands.</summary>
    public float Fill => Charge / topCapacity;

    /// <summary>The same share for a full charge.</summary>
    public float CapacityFill => capacity / topCapacity;

    /// <summary>Whether a press would do anything now.</summary>
    public bool IsReady => Charge >= (mod == Mod.Boom ? MathF.Max(consumption, LeastChargeToStart) : LeastChargeToStart);

    /// <summary>Whether its button is held. A slot that was pressed with too little charge is in use to no effect.</summary>
    public bool IsInUse { get; private set; }

    public bool IsInEffect { get; private set; }

    public void Press()
    {
        IsInUse = true;
        IsInEffect = IsReady;
        if (IsInEffect && mod == Mod.Boom)
            Charge -= consumption;
    }

    public void Release() => IsInUse = IsInEffect = false;

    /// <summary>Uses up charge for the time held, and lets go when it is empty.</summary>
    public void Drain(float seconds)
    {
        Charge = MathF.Max(0, Charge - consumption * seconds);
        if (Charge == 0)
            Release();
    }

    public void Recharge(float seconds) => Charge = MathF.Min(capacity, Charge + regeneration * seconds);

    public void Refill() => Charge = capacity;
}
