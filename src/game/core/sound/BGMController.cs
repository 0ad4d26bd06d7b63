namespace Korvell.Game.Core;

/// <summary>Plays one piece of music across scenes, after an intro if it has one. It is made when first asked for.</summary>
public sealed class BGMController : Sole<BGMController>
{
    private readonly SoundSource m_introBgmAudioSource = new() { Group = SoundGroup.Music };
    private readonly SoundSource m_bgmAudioSource = new() { Group = SoundGroup.Music };

    public static new BGMController Instance => Current ?? Engine.Scenes.Active.Add("[BGMController]").Add(new BGMController());

    /// <summary>Setting it drops the volume factor of the piece that is playing.</summary>
    public float BGMVolume
    {
        get;
        set
        {
            field = Blend.Clamp01(value);
            m_introBgmAudioSource.Volume = field;
            m_bgmAudioSource.Volume = field;
        }
    } = 1;

    protected override bool OutlivesScenes => true;

    public void PlayBGM(Sound clip, bool loop = true, float volume = 1) => Play(m_bgmAudioSource, clip, loop, volume, delay: 0);

    public void PlayBGMWithIntro(Sound intro, Sound clip, bool loop = true, float volume = 1)
    {
        Play(m_introBgmAudioSource, intro, loop: false, volume, delay: 0);
        Play(m_bgmAudioSource, clip, loop, volume, delay: intro.Length);
    }

    protected override void OnCreate() => Owner.With(m_introBgmAudioSource, m_bgmAudioSource);

    private void Play(SoundSource source, Sound clip, bool loop, float volume, float delay)
    {
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = BGMVolume * volume;
        source.PlayAfter(delay);
    }
}
