using Korvell.Game.Core;

namespace Korvell.Game.Run;

// The two mod slots: pressing and draining. What a mod does to the car is up to ModEffects.
public sealed partial class playerSensors
{
    private const float SecondsOfUsePerBlast = 1;

    private double modUse;

    public required ModEffects Effects { get; init; }

    /// <summary>The first and the second slot; null where no mod is equipped.</summary>
    public ModSlot?[] Mods { get; }

    /// <summary>The seconds of game time for which mods were held, and one for each blast.</summary>
    public float modUseTime => (float)modUse;

    public void EnableFirstMod(bool on) => EnableMod(Mods[0], on);

    public void EnableSecondMod(bool on) => EnableMod(Mods[1], on);

    public void ApplyFirstMod() => ApplyMod(Mods[0]);

    public void ApplySecondMod() => ApplyMod(Mods[1]);

    public void EndMods()
    {
        EnableFirstMod(false);
        EnableSecondMod(false);
    }

    private ModSlot? Equipped(int slot) => CarKeys.Slot(currentCarInt, slot).Value is { } mod ? new ModSlot(mod, stats) : null;

    private void EnableMod(ModSlot? slot, bool on)
    {
        if (slot is null || slot.IsInUse == on || (on && (died || IsSettled || !HasSetOff)))
            return;

        if (on)
            slot.Press();
        else
            slot.Release();

        if (slot is { Mod: Mod.Boom, IsInEffect: true })
        {
            Effects.Blast();
            Count(GoalKind.ModUse, ref modUse, SecondsOfUsePerBlast);
        }

        Effects.Follow(Mods);
    }

    private void ApplyMod(ModSlot? slot)
    {
        if (slot is not { IsInUse: true, Mod: not Mod.Boom })
            return;

        slot.Drain(Time.Delta);
        Count(GoalKind.ModUse, ref modUse, Time.Delta);
        Effects.Follow(Mods);
    }
}
