namespace Korvell.Platform.Audio;

/// <summary>Keeps what is playing in step with the engine's real time, and routes it: sources, four groups, master.</summary>
public sealed partial class Mixer
{
    /// <summary>A group at or below this level is not heard at all.</summary>
    public const float SilentDecibels = -80;

    /// <summary>At this time scale and below, the game counts as standing still, not as slowed.</summary>
    private const float HaltedScale = 0.02f;

    private readonly float[] groupDecibels = new float[Enum.GetValues<SoundGroup>().Length];
    private readonly List<Playback> playing = [];
    private readonly List<MixerOutput> outputs = [];
    private MixerOutput? output;
    private int advances;

    /// <summary>Raised for every clip that a source starts.</summary>
    public event Action<Sound>? Started;

    public float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The object from which sources with a range are heard. Without one they all sound near.</summary>
    public SceneObject? Listener { get; private set; }

    /// <summary>
    /// How the world's sounds (the engine and misc groups) are heard: 1 is normal. Slow motion deepens and slows them, by less
    /// than it slows time, or they would sink out of hearing, and muffles them.
    /// </summary>
    public float WorldPitch { get; private set; } = 1;

    /// <summary>From 0, the open air, to 1, a tunnel: how much of the world's sound comes back off the walls.</summary>
    public float Enclosure { get; private set; }

    public float GetDecibels(SoundGroup group) => groupDecibels[(int)group];

    /// <summary>Sets a group's level. Minus infinity, and the logarithm of a negative level, are silence.</summary>
    public void SetDecibels(SoundGroup group, float decibels) =>
        groupDecibels[(int)group] = decibels > SilentDecibels ? Math.Min(decibels, 0) : SilentDecibels;

    /// <summary>Sets a group's level from a linear one in 0 to 1.</summary>
    public void SetLevel(SoundGroup group, float level) => SetDecibels(group, 20 * MathF.Log10(level));

    /// <summary>The finished mix, for a device or a file. Until someone asks for it, no sample is ever computed.</summary>
    public ISampleStream Connect() => output ??= Open(new MixerOutput(this));

    /// <summary>
    /// One group alone, as loud as it is in the mix but before the master's limiter: for measuring the balance. It costs
    /// as much again as the mix, so only a tool asks for it.
    /// </summary>
    public ISampleStream Solo(SoundGroup group) => Open(new MixerOutput(this, group));

    /// <summary>Whether game time stands still, as in a pause, rather than running slowly.</summary>
    public static bool IsHalted(float timeScale) => timeScale <= HaltedScale;

    internal static bool IsWorld(SoundGroup group) => group is SoundGroup.Engine or SoundGroup.Misc;

    /// <param name="isSheltered">Whether the listener is under a roof, whose walls send the sound back.</param>
    internal void Advance(float realSeconds, float timeScale, SceneObject? listener, bool isSheltered)
    {
        Listener = listener;
        Enclosure = isSheltered ? 1 : 0;
        WorldPitch = !IsHalted(timeScale) ? MathF.Sqrt(Math.Clamp(timeScale, 0.25f, 1)) : 1;
        advances++;
        RecoverFromDucking(realSeconds);
        playing.RemoveAll(static playback => playback.IsOver);
        foreach (var playback in playing)
        {
            playback.Track(listener, realSeconds, advances);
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

    /// <summary>An output opened late joins what is playing where it stands, so that nothing is heard again out of its time.</summary>
    private MixerOutput Open(MixerOutput opened)
    {
        playing.ForEach(opened.Join);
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
