namespace Korvell.Game.Run;

// Putting the car back on the road: after a fall, a dead end, a standstill or a revive.
public sealed partial class playerSensors
{
    private const float MetresPastWall = 10;
    private const float MetresAfterRestore = 20;
    private const float MetresAfterRevive = 50;
    private const float RestoreSeconds = 1;
    private const float MarginLine = -1;
    private const float LowestHeight = -6;
    private const float GreatestHeight = 20;
    private const float StandstillSpeed = 5;
    private const float StandstillSeconds = 2;

    private float restoreTimer;
    private bool awaitsRevive;

    /// <summary>Whether the car is frozen, as a wreck or while it is put back.</summary>
    public bool died { get; private set; }

    /// <summary>Whether the car has stood still for long enough to show the restore button.</summary>
    public bool OffersRestore => restoreTimer >= StandstillSeconds;

    private RoutineSlot Restoring => field ??= new(this);

    private float startPosY => CarSpawn.All[currentCarInt].Position.Y;

    public void RestorePlayer() => Restore(MetresAfterRestore);

    /// <summary>Makes a wreck as good as new, further down the road.</summary>
    public void Rebirth()
    {
        if (IsSettled || !Health.IsWrecked)
            return;

        Health.Restore(withShield: Has(Perk.Shield));
        Partykle();
        vehicleControler.Bodywork?.Repair();
        foreach (var light in m_disableLight)
            light.ReNewLight();
        foreach (var slot in Mods)
            slot?.Refill();
        if (Has(Perk.BrakeRefillOnRevive))
            Brake?.Refill();

        awaitsRevive = false;
        PlayerSensorHolder.Instance.CloseDeathPanel();
        Time.Pace = 1;
        Restoring.Start(NotDead(MetresAfterRevive));
    }

    private void RestoreIfFallen()
    {
        if (Owner.Position.Y is <= LowestHeight or >= GreatestHeight)
            Restore(MetresAfterRestore);
    }

    private void OfferRestore()
    {
        bool standsStill = HasSetOff && !died && curSpeed < StandstillSpeed;
        restoreTimer = standsStill ? restoreTimer + Time.Delta : 0;
    }

    private void Restore(float metresAhead)
    {
        if (!died && !IsSettled && HasSetOff)
            Restoring.Start(NotDead(metresAhead));
    }

    private void Freeze()
    {
        died = true;
        EndMods();
        rigi.IsKinematic = true;
    }

    private IEnumerator<Wait> NotDead(float offset)
    {
        Freeze();
        yield return Wait.Seconds(RestoreSeconds);

        // Being carried is not driving, so the jump counts for no distance.
        prevTransform = new PrecisePoint(MarginLine, startPosY, Owner.PrecisePosition.Z + offset);
        Owner.SetPose(prevTransform, Quaternion.Identity);
        foreach (var wheel in wheelCols)
            wheel.AimStraight();

        rigi.IsKinematic = false;
        rigi.Sleep();
        AllBreak();
        died = false;
    }
}
