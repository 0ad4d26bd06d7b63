namespace Korvell.Game.Run;

// The relays that reach the car's rules.
public sealed partial class InfoGetter
{
    /// <summary>Below this the run is in its briefing, paused or over, and a mod can be let go but not used.</summary>
    private const float LeastTimeScaleForMods = 0.05f;

    private playerSensors? CarInPlay => Time.Scale >= LeastTimeScaleForMods ? m_playerSensors : null;

    public void EnableFirst(bool plus) => (plus ? CarInPlay : m_playerSensors)?.EnableFirstMod(plus);

    public void EnableSecond(bool plus) => (plus ? CarInPlay : m_playerSensors)?.EnableSecondMod(plus);

    public void ApllyFirst() => CarInPlay?.ApplyFirstMod();

    public void ApllySecond() => CarInPlay?.ApplySecondMod();

    public void RestorePlayer() => m_playerSensors?.RestorePlayer();

    public void AddTime() => m_playerSensors?.AddSomeTime();

    public void AddTimeEmpty() => m_playerSensors?.AddEmptyTime();

    public void InstantBrake() => m_playerSensors?.InstantBreak();

    public void Tempomat() => m_playerSensors?.TempoMat();
}
