namespace Korvell.Game.Road;

// Lightning and thunder, on game time.
public sealed partial class WeatherDaytime
{
    public const float FlashIntensity = 50;

    private const float FlashChangePerSecond = FlashIntensity * 30;
    private const float FlashHoldSeconds = 0.1f;
    private const int ThunderClips = 3;

    public required SoundSource stormAudioSource { get; init; }
    public required Light stormLight { get; init; }

    private IEnumerator<Wait> Storm()
    {
        stormLight.Enabled = false;
        yield return Wait.Seconds(Dice.Real(2, 7));
        while (IsRunning)
        {
            var thunder = Sound.Load($"Audio/Misc/THUNDER_Clap_Rumble_0{Dice.Int(0, ThunderClips) + 1}_stereo");
            yield return Wait.Frame;
            stormAudioSource.Clip = thunder;
            stormAudioSource.Play();
            yield return Wait.For(Flash());
            yield return Wait.Seconds(thunder.Length + Dice.Real(5, 40));
        }
    }

    private IEnumerator<Wait> Flash()
    {
        (stormLight.Intensity, stormLight.Enabled) = (0, true);
        while (stormLight.Intensity <= FlashIntensity)
        {
            stormLight.Intensity += FlashChangePerSecond * Time.Delta;
            yield return Wait.Frame;
        }

        stormLight.Intensity = FlashIntensity;
        yield return Wait.Seconds(FlashHoldSeconds);
        while (stormLight.Intensity >= 0)
        {
            stormLight.Intensity -= FlashChangePerSecond * Time.Delta;
            yield return Wait.Frame;
        }

        stormLight.Enabled = false;
    }
}
