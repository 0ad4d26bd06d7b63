namespace Korvell.Game.Core;

/// <summary>
/// Plays a scene's playlist at random for as long as the scene lasts, through pauses too, one track straight after the
/// other. It begins as the loading screen, which has music of its own, gives way to the scene, and fades each track in
/// on its own source, so that the loading screen's music dies away under it and the music's level stays the player's.
/// </summary>
public sealed class MusicController : Behaviour
{
    private const float FadeSeconds = 2;

    /// <summary>
    /// A score's last seconds hold only the echo of its last chord, one to three seconds long and far below the music: the
    /// next track begins over them, so that no hush falls between two tracks.
    /// </summary>
    private const float TailSeconds = 2;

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
        // Real time, so that a run's briefing, before time starts, has its music too.
        yield return Wait.Until(() => !LoadingScreenBarSystem.IsShown);
        while (Enabled)
        {
            var audioClip = playlist.ChooseNext(Dice);
            audioSource.Clip = audioClip;
            audioSource.Volume = 0;
            SetLevel(PreferenceKeys.MusicVolume.Value);
            audioSource.Play();

            // By the wall clock, which the sound card keeps too: a frame's time stops at the longest frame, so on a busy
            // machine, or behind a load, it would fall behind the track and leave a hush before the next.
            double started = Time.RealNow;
            yield return Wait.For(FadeIn(started));
            yield return Wait.Until(() => Time.RealNow - started >= audioClip.Length - TailSeconds);
        }
    }

    private IEnumerator<Wait> FadeIn(double started)
    {
        while (Time.RealNow - started < FadeSeconds)
        {
            audioSource.Volume = (float)(Time.RealNow - started) / FadeSeconds;
            yield return Wait.Frame;
        }

        audioSource.Volume = 1;
    }
}
