namespace Korvell.Platform.Audio;

/// <summary>Keeps what is playing in step with the engine's real time, and routes it: sources, four groups, master.</summary>
public sealed class Mixer
{
    /// <summary>A group at or below this level is not heard at all.</summary>
    public const float SilentDecibels = -80;

    private readonly float[] groupDecibels = new float[Enum.GetValues<SoundGroup>().Length];
    private readonly List<Playback> playing = [];
    private readonly List<MixerOutput> outputs = [];
    private MixerOutput? output;

    /// <summary>Raised for every clip that a source starts.</summary>
    public event Action<Sound>? Started;

    public float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The object from which sources with a range are heard. Without one they all sound near.</summary>
    public SceneObject? Listener { get; private set; }

    public float GetDecibels(SoundGroup group) => groupDecibels[(int)group];

    /// <summary>Sets a group's level. Minus infinity, and the logarithm of a negative level, are silence.</summary>
    public void SetDecibels(SoundGroup group, float decibels) =>
        groupDecibels[(int)group] = decibels > SilentDecibels ? Math.Min(decibels, 0) : SilentDecibels;

    /// <summary>Sets a group's level from a linear one in 0 to 1.</summary>
    public void SetLevel(SoundGroup group, float level) => SetDecibels(group, 20 * MathF.Log10(level));

    /// <summary>The finished mix, for a device or a file. Until someone asks for it, no sample is ever computed.</summary>
    public ISampleStream Connect() => output ??= Open(new MixerOutput());

    /// <summary>
    /// One group alone, as loud as it is in the mix but before the master's limiter: for measuring the balance. It costs
    /// as much again as the mix, so only a tool asks for it.
    /// </summary>
    public ISampleStream Solo(SoundGroup group) => Open(new MixerOutput(group));

    internal void Advance(float realSeconds, SceneObject? listener)
    {
        Listener = listener;
        playing.RemoveAll(static playback => playback.IsOver);
        foreach (var playback in playing)
        {
            playback.Follow(this);
            playback.Advance(realSeconds);
        }
    }

    internal float GainOf(SoundGroup group) =>
        GetDecibels(group) > SilentDecibels ? MasterVolume * MathF.Pow(10, GetDecibels(group) / 20) : 0;

    internal void Start(Playback playback)
    {
        playback.Follow(this);
        playing.Add(playback);
        outputs.ForEach(output => output.Add(playback));
        Started?.Invoke(playback.Sound);
    }

    private MixerOutput Open(MixerOutput opened)
    {
        playing.ForEach(opened.Add);
        outputs.Add(opened);
        return opened;
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (var playback in playing)
        {
            if (playback.BelongsTo(source) && !playback.IsOver)
                return true;
        }

        return false;
    }

    internal void Stop(SoundSource source)
    {
        foreach (var playback in playing)
        {
            if (playback.BelongsTo(source))
                playback.Stop();
        }
    }
}
