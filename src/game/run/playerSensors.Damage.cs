using Korvell.Game.Core;
using Korvell.Game.Road;

namespace Korvell.Game.Run;

// Contacts, the damage that they do, and the wreck.
public sealed partial class playerSensors : IContactListener
{
    /// <summary>The impact, in metres a second, from which a touch counts as a hit for the combo and the no-hit bonus.</summary>
    private const float HardImpact = 5;

    /// <summary>Tough lights break only under this many times the impact that hurts the car.</summary>
    private const float ToughLightsArmour = 2;

    private const float DamageGuardSeconds = 0.5f;
    private const float SecondsUntilDeathPanel = 1;
    private const float TimeScaleWhenDead = 0.003f;

    private double damageTimer;
    private (int Car, int Number)? hittedColCar;

    public required DisableLight[] m_disableLight { get; init; }
    public required DamageSmoke Smoke { get; init; }

    public CarHealth Health { get; }

    public bool carImmortal => IsSettled || Effects.Protects;

    /// <summary>The impact that the car shrugs off. Oncoming traffic hits harder, so more of the armour counts there.</summary>
    private float carArmor => stats[RawStat.Armour].Value * (whatTypeOfGame == RidingMode.Forward ? 0.5f : 0.75f);

    private bool IsGuarded => Time.RealNow <= damageTimer;

    public void OnContact(in Contact contact)
    {
        if (IsOver || !HasSetOff)
            return;

        var other = contact.Other.Owner;
        if (other.GetAbove<simpleCarCont>() is { } traffic && !carImmortal)
            HitTraffic(traffic, contact.Impact);
        else if (Layers.Walls.Contains(other.Layer))
            HitWall(other, contact);
        else
            return;

        if (!carImmortal && contact.Impact >= HardImpact)
            AllBreak();
    }

    private void HitTraffic(simpleCarCont car, float playerPower)
    {
        if (car.Trip == hittedColCar || IsGuarded)
            return;

        hittedColCar = car.Trip;
        RaiseGuard();
        if (playerPower > carArmor)
            ReduceHealth(playerPower);
        if (playerPower >= HardImpact && Mission is not null)
            NoteTrafficHit(Mission);
    }

    private void HitWall(SceneObject wall, in Contact contact)
    {
        // The damage comes first, because a restore ends the mod that may be protecting the car.
        if (contact.Impact > carArmor && !carImmortal && !IsGuarded)
        {
            RaiseGuard();
            ReduceHealth(contact.Impact);
        }

        // The near face of a marked obstacle is a dead end: the car is lifted past it.
        if (wall.Get<wallOffset>() is { } mark && contact.Point.Z < wall.Position.Z + mark.offset.Z)
            Restore(MetresPastWall);
    }

    private void RaiseGuard() => damageTimer = Time.RealNow + DamageGuardSeconds;

    private void ReduceHealth(float damage)
    {
        Health.Take(damage);
        Race?.TakeDownTimeOnHit();
        vehicleControler.Bodywork?.TakesDents = true;
        Partykle();
        if (!Has(Perk.ToughLights) || damage > ToughLightsArmour * carArmor)
            Array.ForEach(m_disableLight, light => light.BreakLight());
        if (Health.IsWrecked)
            Run(Dead());
    }

    private void Partykle() => Smoke.Show(Health.Share);

    private IEnumerator<Wait> Dead()
    {
        Restoring.Stop();
        Freeze();
        yield return Wait.RealSeconds(SecondsUntilDeathPanel);

        Time.Pace = TimeScaleWhenDead;
        awaitsRevive = true;
        PlayerSensorHolder.Instance.OpenDeathPanel();
    }
}
