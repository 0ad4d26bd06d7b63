namespace Korvell.Game.Run;

// The relays that reach the car's rules.
public sealed partial class InfoGetter
{
    /// <summary>Below this the run is in its briefing, paused or over, and no mod can be started.</summary>
    private const float LeastTimeScaleForMods = 0.05f;

    public void EnableFirst(bool plus) => m_playerSensors?.EnableFirstMod(plus && Time.Scale >= LeastTimeScaleForMods);

    public void EnableSecond(bool plus) => m_playerSensors?.EnableSecondMod(plus && Time.Scale >= LeastTimeScaleForMods);

    public void RestorePlayer() => m_playerSensors?.RestorePlayer();

    public void AddTime() => m_playerSensors?.AddSomeTime();

    public void AddTimeEmpty() => m_playerSensors?.AddEmptyTime();

    public void InstantBrake() => m_playerSensors?.InstantBreak();

    public void Tempomat() => m_playerSensors?.TempoMat();
}
