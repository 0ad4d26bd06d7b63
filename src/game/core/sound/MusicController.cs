namespace Korvell.Game.Core;

/// <summary>Plays a scene's playlist at random for as long as the scene lasts, through pauses too.</summary>
public sealed class MusicController : Behaviour
{
    private const float OpeningSilence = 1;
    private const float FadeSeconds = 2;
    private const float StepsPerFade = 100;
    private const float SilentLevel = 0.0001f;

    /// <summary>The fade-out begins this long after a track's end, which leaves a breath between two tracks.</summary>
    private const float RestSeconds = 1;

    /// <summary>Counts real seconds down while this is enabled.</summary>
    private float timer;

    /// <summary>True for the menu playlist. A run's player also applies the four stored levels.</summary>
    public required bool menuOrGame { get; init; }

    public SoundSource audioSource { get; } = new() { Group = SoundGroup.Music };

    public static SceneObject Create(bool menu) => new SceneObject("Music").With(new MusicController { menuOrGame = menu });

    public IEnumerator<Wait> PlayMusicInMenu() => Play(Playlist.Menu);

    public IEnumerator<Wait> PlayMusicInGame() => Play(Playlist.Game);

    protected override void OnCreate() => Owner.Add(audioSource);

    protected override void OnStart()
    {
        if (audioSource.IsPlaying)
            return;

        if (!menuOrGame)
            ApplyStoredLevels();

        Run(menuOrGame ? PlayMusicInMenu() : PlayMusicInGame());
    }

    protected override void OnFrame() => timer -= Time.RealDelta;

    private static void ApplyStoredLevels()
    {
        SetLevel(PreferenceKeys.MusicVolume.Value);
        Engine.Audio.SetLevel(SoundGroup.Engine, PreferenceKeys.EngineVolume.Value);
        Engine.Audio.SetLevel(SoundGroup.Misc, PreferenceKeys.MiscVolume.Value);
        Engine.Audio.SetLevel(SoundGroup.Menu, PreferenceKeys.MenuVolume.Value);
    }

    private static void SetLevel(float level) => Engine.Audio.SetLevel(SoundGroup.Music, level);

    private IEnumerator<Wait> Play(Playlist playlist)
    {
        // Game time, so that no music starts behind the loading screen.
        yield return Wait.Seconds(OpeningSilence);
        while (Enabled)
        {
            var audioClip = playlist.ChooseNext(Dice);
            audioSource.Clip = audioClip;
            SetLevel(SilentLevel);
            audioSource.Play();
            yield return Wait.For(Fade(from: SilentLevel, to: PreferenceKeys.MusicVolume.Value));

            timer = audioClip.Length - FadeSeconds + RestSeconds;
            yield return Wait.Until(() => timer <= 0);
            yield return Wait.For(Fade(from: PreferenceKeys.MusicVolume.Value, to: SilentLevel));
        }
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        float currentVolume = from;
        timer = FadeSeconds;
        while (timer > 0)
        {
            currentVolume = Blend.Towards(currentVolume, to, Math.Max(from, to) / StepsPerFade);
            SetLevel(currentVolume);
            yield return Wait.Frame;
        }

        SetLevel(to);
    }
}
