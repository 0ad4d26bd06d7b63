using Korvell.Game.Core;

namespace Korvell.Game.Road;

// Lightning and thunder, on game time. The thunder comes after the flash by as long as sound takes from the strike.
public sealed partial class WeatherDaytime
{
    public const float FlashIntensity = 50;

    private const float FlashChangePerSecond = FlashIntensity * 30;
    private const float FlashHoldSeconds = 0.1f;
    private const int ThunderClips = 3;

    private static readonly (float Least, float Most) SecondsToFirstFlash = (2, 7);
    private static readonly (float Least, float Most) SecondsOfCalm = (5, 40);

    private const float SpeedOfSound = 343;

    /// <summary>The nearest strike's loudness: thunder rolls under the run rather than over it.</summary>
    private const float ThunderVolume = 0.6f;

    /// <summary>A strike twice as far away is heard this power of a half as loud: thunder carries.</summary>
    private const float DistanceFading = 0.35f;

    /// <summary>How far away each thunder clip's strike is, in metres: a crack close by, a tear overhead, a far roll.</summary>
    private static readonly (float Least, float Most)[] StrikeDistances = [(300, 900), (700, 1800), (1500, 3200)];

    public required SoundSource stormAudioSource { get; init; }
    public required Light stormLight { get; init; }

    private IEnumerator<Wait> Storm()
    {
        stormLight.Enabled = false;
        yield return Wait.Seconds(Dice.Real(SecondsToFirstFlash.Least, SecondsToFirstFlash.Most));
        while (IsRunning)
        {
            int whichClip = Dice.Int(0, ThunderClips);
            yield return Wait.Frame;
            var thunder = GameSounds.Thunder(whichClip);
            var (nearest, furthest) = StrikeDistances[whichClip];
            float distance = Dice.Real(nearest, furthest);
            float travel = distance / SpeedOfSound;
            stormAudioSource.Clip = thunder;
            stormAudioSource.Volume = ThunderVolume * MathF.Pow(nearest / distance, DistanceFading);
            stormAudioSource.PlayAfter(travel);
            yield return Wait.For(Flash());
            yield return Wait.Seconds(travel + thunder.Length + Dice.Real(SecondsOfCalm.Least, SecondsOfCalm.Most));
        }
    }

    private IEnumerator<Wait> Flash()
    {
        stormLight.Intensity = 0;
        stormLight.Enabled = true;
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
