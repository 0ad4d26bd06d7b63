using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Platform.Audio;

/// <summary>
/// Sums everything that plays. It is read on the sound's own thread and never waits for the game's, and reading it
/// allocates nothing, so that the collector has no cause to stop that thread: each sound is made ready to play on the
/// game's thread, as it starts, and handed over. The loops that mixing runs through are compiled in full at their first
/// call, since the first blocks of a sound are due as soon as the later ones.
/// </summary>
/// <param name="solo">The one group that it plays, without the limiter; with none it plays all, limited.</param>
internal sealed class MixerOutput(Mixer mixer, SoundGroup? solo = null) : ISampleStream
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1f / (0.25f * Sound.SampleRate);

    /// <summary>Only more sounds than this at once make the list grow while mixing.</summary>
    private const int UsualChannels = 256;

    private readonly ConcurrentQueue<MixerChannel> arrivals = new();
    private readonly List<MixerChannel> channels = new(UsualChannels);
    private readonly Surroundings surroundings = new();
    /// <summary>Mixed a short stretch at a time, so that the room's and slow motion's glides move in small steps.</summary>
    private readonly Vector2[] world = new Vector2[256];
    private float limiterGain = 1;

    /// <summary>Takes a sound that starts now.</summary>
    public void Add(Playback playback) => Enqueue(playback, played: 0);

    /// <summary>Takes a sound that is already under way, from where it is.</summary>
    public void Join(Playback playback) => Enqueue(playback, playback.Played);

    public void Read(Span<Vector2> frames)
    {
        while (arrivals.TryDequeue(out var channel))
            channels.Add(channel);

        for (int done = 0; done < frames.Length; done += world.Length)
            Mix(frames.Slice(done, Math.Min(world.Length, frames.Length - done)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Mix(Span<Vector2> frames)
    {
        var worldFrames = world.AsSpan(0, frames.Length);
        frames.Clear();
        worldFrames.Clear();
        foreach (var channel in channels)
            channel.AddTo(channel.IsWorld ? worldFrames : frames);

        channels.RemoveAll(static channel => channel.IsOver);
        surroundings.Apply(worldFrames, mixer.WorldPitch, mixer.Enclosure);
        for (int i = 0; i < frames.Length; i++)
            frames[i] += worldFrames[i];

        if (solo is null)
            Limit(frames);
    }

    /// <summary>The channel, with all that it holds, is made here on the game's thread, so that mixing allocates nothing.</summary>
    private void Enqueue(Playback playback, double played)
    {
        if (solo is null || playback.Group == solo)
            arrivals.Enqueue(new MixerChannel(playback, played));
    }

    /// <summary>Turns the whole mix down when a pile-up of sounds would clip, and slowly up again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            limiterGain += (1 - limiterGain) * RecoveryPerFrame;
            float peak = Stereo.Peak(frame);
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;

            frame *= limiterGain;
        }
    }
}
