using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvell.Platform.Audio.Synthesis;

/// <summary>Plays a score. In a loop the last notes ring on over the first, so there is no seam.</summary>
internal sealed class Performance(Score score, bool loop) : ISampleStream
{
    /// <summary>Notes start, and envelopes move, every 0.7 ms.</summary>
    private const int BlockFrames = 32;

    private const float BlockSeconds = (float)BlockFrames / Sound.SampleRate;
    private const float ClosingFadeSeconds = 0.02f;

    /// <summary>A note may still be heard for a block after its end, and is let go only before the next is struck.</summary>
    private const int LingeringVoices = 2;

    /// <summary>Keeps the filter out of the denormal numbers, which are very slow, during a rest.</summary>
    private static readonly Vector2 Floor = new(1e-20f);

    // Sized for the whole score, so that the list never grows while it is mixed.
    private readonly List<Voice> voices = new(score.MostAtOnce + LingeringVoices);
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private readonly Reverb? reverb = score.RoomSeconds > 0 ? new Reverb(score.RoomSeconds) : null;
    private readonly Echo? echo = score.EchoSeconds > 0 ? new Echo(score.EchoSeconds) : null;
    private Filter offsetCut = Filter.Subsonic;
    private int blockPosition;
    private int nextNote;
    private int notesStruck;
    private double time;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Read(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            if (blockPosition == 0)
            {
                StrikeDueNotes();
                RenderBlock();
                time += BlockSeconds;
            }

            frame = block[blockPosition];
            blockPosition = (blockPosition + 1) % BlockFrames;
        }
    }

    private void StrikeDueNotes()
    {
        if (loop && time >= score.Length)
        {
            time -= score.Length;
            nextNote = 0;
        }

        voices.RemoveAll(static voice => voice.IsOver);
        while (nextNote < score.Notes.Count && score.Notes[nextNote].Start <= time)
            voices.Add(new Voice(score.Notes[nextNote++], seed: notesStruck++));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RenderBlock()
    {
        Span<Vector2> solo = stackalloc Vector2[BlockFrames];
        Span<float> toRoom = stackalloc float[BlockFrames];
        Span<float> toEcho = stackalloc float[BlockFrames];
        float beatPhase = (float)(time / score.BeatSeconds % 1);

        Array.Clear(block);
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            voice.Render(solo, beatPhase);
            for (int i = 0; i < BlockFrames; i++)
            {
                float middle = (solo[i].X + solo[i].Y) / 2;
                block[i] += solo[i];
                toRoom[i] += middle * voice.Tone.Room;
                toEcho[i] += middle * voice.Tone.Echo;
            }
        }

        for (int i = 0; i < BlockFrames; i++)
        {
            var wet = (reverb?.Next(toRoom[i]) ?? default) + (echo?.Next(toEcho[i]) ?? default);
            float secondsLeft = (float)(score.Length - time) - (float)i / Sound.SampleRate;
            float fade = loop ? 1 : Math.Clamp(secondsLeft / ClosingFadeSeconds, 0, 1);
            block[i] = offsetCut.Pass(FilterKind.High, block[i] + wet + Floor) * (score.Gain * fade);
        }
    }
}
