namespace Korvell.Game.Run;

// The abilities that come with high levels of the raw stats.
public sealed partial class playerSensors
{
    /// <summary>The share of its health that a car regains in a second.</summary>
    private const float regenVal = 0.005f;

    private const float PartialRegenerationLimit = 0.5f;

    /// <summary>Null without the perk, like <see cref="Cruise"/>.</summary>
    public InstantBrake? Brake { get; }

    public CruiseControl? Cruise { get; }

    public void InstantBreak()
    {
        if (Brake is { IsReady: true } && !died && !IsSettled && HasSetOff)
            Run(UseInstantBreak(Brake));
    }

    /// <summary>Cruise control takes the gas while it is on, and gives it back to the chosen gas control when it ends.</summary>
    public void TempoMat()
    {
        if (HasSetOff && !IsSettled)
            Cruise?.Toggle();
    }

    private void SetUpPerks()
    {
        if (Has(Perk.QuickShift))
            vehicleControler.Drivetrain.ShiftDelay /= 2;
        if (Has(Perk.Turbo))
            vehicleControler.Drivetrain.HasTurbo = true;
        if (Has(Perk.Regeneration))
            Run(RegenHealth());
        if (Has(Perk.UnbreakableLights))
            Array.ForEach(m_disableLight, light => light.RemoveBreaker());
    }

    /// <summary>The brake recharges in real time, so also while the game is slowed or paused.</summary>
    private IEnumerator<Wait> UseInstantBreak(InstantBrake brake)
    {
        rigi.Sleep();
        brake.Use();
        while (!brake.IsReady)
        {
            yield return Wait.Frame;
            brake.Recharge(Time.RealDelta);
        }
    }

    private IEnumerator<Wait> RegenHealth()
    {
        float limit = Has(Perk.FullRegeneration) ? 1 : PartialRegenerationLimit;
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Health.IsWrecked || Health.Share >= limit)
                continue;

            Health.Heal(regenVal);
            Partykle();
        }
    }
}
