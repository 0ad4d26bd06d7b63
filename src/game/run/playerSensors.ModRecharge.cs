namespace Korvell.Game.Run;

// The mods recharge while the car drives fast enough on the road.
public sealed partial class playerSensors
{
    private void RechargeMods(Underneath ground)
    {
        if (ground != Underneath.Road || !Reaches(SpeedThreshold.ModRecharge))
            return;

        RegenFirstMod();
        RegenSecondMod();
    }

    private void RegenFirstMod() => RegenMod(Mods[0]);

    private void RegenSecondMod() => RegenMod(Mods[1]);

    /// <summary>Holding either slot stops the recharge of both.</summary>
    private void RegenMod(ModSlot? slot)
    {
        if (!Array.Exists(Mods, static held => held is { IsInUse: true }))
            slot?.Recharge(Time.Delta);
    }
}
