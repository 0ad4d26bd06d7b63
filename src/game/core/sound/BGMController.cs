namespace Korvell.Game.Core;

/// <summary>Plays one piece of music across scenes, after an intro if it has one. It is made when first asked for.</summary>
public sealed class BGMController : Sole<BGMController>
{
    private readonly SoundSource introSource = new() { Group = SoundGroup.Music };
    private readonly SoundSource mainSource = new() { Group = SoundGroup.Music };

    public static new BGMController Instance => Current ?? Engine.Scenes.Active.Add("[BGMController]").Add(new BGMController());

    public float BGMVolume { get; set => field = introSource.Volume = mainSource.Volume = Blend.Clamp01(value); } = 1;

    protected override bool OutlivesScenes => true;

    public void PlayBGM(Sound clip, bool loop = true, float volume = 1) => Play(mainSource, clip, loop, volume, delay: 0);

    public void PlayBGMWithIntro(Sound intro, Sound clip, bool loop = true, float volume = 1)
    {
        Play(introSource, intro, loop: false, volume, delay: 0);
        Play(mainSource, clip, loop, volume, delay: intro.Length);
    }

    protected override void OnCreate() => Owner.With(introSource, mainSource);

    private void Play(SoundSource source, Sound clip, bool loop, float volume, float delay)
    {
        (source.Clip, source.Loop, source.Volume) = (clip, loop, BGMVolume * volume);
        source.PlayAfter(delay);
    }
}
