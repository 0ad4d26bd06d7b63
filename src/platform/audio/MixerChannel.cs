using System.Runtime.CompilerServices;

namespace Korvell.Platform.Audio;

/// <summary>Resamples one playback to its pitch and glides to each new gain, so that no change or stop clicks.</summary>
/// <param name="played">The seconds of the clip that were played before this channel took it up, which it skips.</param>
internal sealed class MixerChannel(Playback playback, double played)
{
    private const float GlidePerFrame = 1f / (0.008f * Sound.SampleRate);
    private const float Inaudible = 1e-4f;

    private readonly ISampleStream stream = playback.Sound.Perform(playback.Loop);
    private readonly Vector2[] block = new Vector2[256];
    private int framesToWait = played > 0 ? 0 : (int)(playback.Delay * Sound.SampleRate);
    private long framesToSkip = (long)(played * Sound.SampleRate);
    private double framesLeft = playback.Loop ? double.PositiveInfinity : (double)playback.Sound.Length * Sound.SampleRate;
    private int blockPosition;
    private float betweenFrames;
    private Vector2 previous;
    private Vector2 next;
    private Vector2 gain = playback.Gain;

    public bool IsWorld => playback.IsWorld;

    public bool IsOver => framesLeft <= 0 || (playback.Stopped && (framesToWait > 0 || Stereo.Peak(gain) < Inaudible));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<Vector2> mix)
    {
        Skip();
        int waited = Math.Min(framesToWait, mix.Length);
        framesToWait -= waited;

        var targetGain = playback.Stopped ? Vector2.Zero : playback.Gain;
        float pitch = playback.Pitch;
        foreach (ref var frame in mix[waited..])
        {
            for (betweenFrames += pitch; betweenFrames >= 1; betweenFrames--)
                (previous, next) = (next, Pull());

            gain += (targetGain - gain) * GlidePerFrame;
            frame += Vector2.Lerp(previous, next, betweenFrames) * gain;
        }

        // Left to creep towards zero, the gain would end among the denormal numbers, which are very slow.
        if (Stereo.Peak(targetGain - gain) < Inaudible)
            gain = targetGain;
    }

    private void Skip()
    {
        for (; framesToSkip > 0 && framesLeft > 0; framesToSkip -= block.Length, framesLeft -= block.Length)
            stream.Read(block);
    }

    private Vector2 Pull()
    {
        if (blockPosition == 0)
            stream.Read(block);

        var frame = block[blockPosition];
        blockPosition = (blockPosition + 1) % block.Length;
        framesLeft--;
        return frame;
    }
}
