namespace Korvell.Game.Core;

/// <summary>The music of the title and the loading screens: it swells while one is up and dies away once it has gone.</summary>
public sealed class LoadingMusic : Sole<LoadingMusic>
{
    /// <summary>Quick, for the frames behind a loading screen are long and few.</summary>
    private const float SwellSeconds = 0.3f;

    /// <summary>Slow, so that the scene's first track has faded in under it.</summary>
    private const float FadeSeconds = 1;

    private readonly SoundSource source = new()
    {
        Group = SoundGroup.Music,
        Clip = Sound.Load("Audio/Music/Waiting Room"),
        Loop = true,
        Volume = 0,
    };

    protected override bool OutlivesScenes => true;

    protected override void OnCreate() => Owner.Add(source);

    protected override void OnFrame()
    {
        bool isShown = LoadingScreenBarSystem.IsShown;
        source.Volume = Blend.Towards(source.Volume, isShown ? 1 : 0, Time.RealDelta / (isShown ? SwellSeconds : FadeSeconds));
        if (isShown && !source.IsPlaying)
            source.Play();
        else if (!isShown && source.Volume == 0 && source.IsPlaying)
            source.Stop();
    }
}
