using System.Collections.Concurrent;

namespace Korvell.Platform.Audio;

/// <summary>Sums everything that plays. It is read on the device's thread and never waits for the game's.</summary>
/// <param name="solo">The one group that it plays, without the limiter; with none it plays all, limited.</param>
internal sealed class MixerOutput(SoundGroup? solo = null) : ISampleStream
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1f / (0.25f * Sound.SampleRate);

    private readonly ConcurrentQueue<Playback> arrivals = new();
    private readonly List<MixerChannel> channels = [];
    private float limiterGain = 1;

    public void Add(Playback playback)
    {
        if (solo is null || playback.Group == solo)
            arrivals.Enqueue(playback);
    }

    public void Read(Span<Vector2> frames)
    {
        while (arrivals.TryDequeue(out var playback))
            channels.Add(new MixerChannel(playback));

        frames.Clear();
        foreach (var channel in channels)
            channel.AddTo(frames);

        channels.RemoveAll(static channel => channel.IsOver);
        if (solo is null)
            Limit(frames);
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
