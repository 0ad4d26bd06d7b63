using System.Collections.Concurrent;
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Platform.Audio;

/// <summary>Sums everything that plays. It is read on the device's thread and never waits for the game's.</summary>
/// <param name="solo">The one group that it plays, without the limiter; with none it plays all, limited.</param>
internal sealed class MixerOutput(Mixer mixer, SoundGroup? solo = null) : ISampleStream
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1f / (0.25f * Sound.SampleRate);

    private readonly ConcurrentQueue<(Playback Playback, double Played)> arrivals = new();
    private readonly List<MixerChannel> channels = [];
    private readonly Surroundings surroundings = new();
    private Vector2[] world = new Vector2[1024];
    private float limiterGain = 1;

    /// <summary>Takes a sound that starts now.</summary>
    public void Add(Playback playback) => Enqueue(playback, played: 0);

    /// <summary>Takes a sound that is already under way, from where it is.</summary>
    public void Join(Playback playback) => Enqueue(playback, playback.Played);

    public void Read(Span<Vector2> frames)
    {
        while (arrivals.TryDequeue(out var arrival))
            channels.Add(new MixerChannel(arrival.Playback, arrival.Played));

        if (world.Length < frames.Length)
            world = new Vector2[frames.Length];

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

    private void Enqueue(Playback playback, double played)
    {
        if (solo is null || playback.Group == solo)
            arrivals.Enqueue((playback, played));
    }

    /// <summary>Turns the whole mix down when a pile-up of sounds would clip, and slowly up again.</summary>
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
