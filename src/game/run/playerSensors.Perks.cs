namespace Korvell.Game.Run;

// The abilities that come with high levels of the raw stats.
public sealed partial class playerSensors
{
    private const float RegenerationPerSecond = 0.005f;
    private const float PartialRegenerationLimit = 0.5f;

    /// <summary>Null without the perk, like <see cref="Cruise"/>.</summary>
    public InstantBrake? Brake { get; }

    public CruiseControl? Cruise { get; }

    public void InstantBreak()
    {
        if (!died && Brake?.TryUse() == true)
            rigi.Sleep();
    }

    public void TempoMat() => Cruise?.IsOn = !Cruise.IsOn;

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

    private void ApplyPerks()
    {
        Brake?.Recharge(Time.RealDelta);
        if (Cruise is { IsOn: true })
            m_SimpleMove.Tempomat(Cruise.GasAt(curSpeed));
    }

    private IEnumerator<Wait> RegenHealth()
    {
        float limit = Has(Perk.FullRegeneration) ? 1 : PartialRegenerationLimit;
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Health.IsWrecked || Health.Share >= limit)
                continue;

            Health.Heal(RegenerationPerSecond);
            Partykle();
        }
    }
}
