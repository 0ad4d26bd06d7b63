/*
 * Captures a stretch of a stream in one read and keeps its frames in memory, where the peak and
 * loudness are worked out from them and from where they can be written out as 16-bit WAVE data.
 */
namespace Korvell.Platform.Audio;

/// <summary>A stretch of sound captured from a stream, to be measured or saved.</summary>
public sealed class Recording(Vector2[] frames)
{
    public Vector2[] Frames => frames;

    public float Peak => frames.Max(Stereo.Peak);

    /// <summary>The mean power in decibels below full scale.</summary>
    public float Loudness => 10 * MathF.Log10(frames.Average(frame => frame.LengthSquared()) / 2);

    public static Recording Of(Sound sound) => Of(sound.Perform(loop: false), sound.Length);

    public static Recording Of(ISampleStream stream, float seconds)
    {
        var frames = new Vector2[(int)(seconds * Sound.SampleRate)];
        stream.Read(frames);
        return new Recording(frames);
    }

    /// <summary>Writes a 16-bit stereo WAVE file.</summary>
    public void Save(Stream destination)
    {
        // The bytes between the RIFF size field and the first sample: 8 of tags, 4 + 16 of format
        // and 8 of data heading.
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        // The types count here: BinaryWriter writes a short as two bytes and an int as four, which
        // sets the width of each field.
        const short PlainSamples = 1;
        const short Channels = 2;
        const short BytesPerFrame = Channels * sizeof(short);

        // Disposing of the writer closes the destination too.
        using var file = new BinaryWriter(destination);
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + frames.Length * BytesPerFrame);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        file.Write(Channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(frames.Length * BytesPerFrame);
        foreach (var frame in frames)
        {
            // Clamped first, since a value beyond ±1 would not fit a short; full scale becomes
            // ±32767.
            var scaled = Vector2.Clamp(frame, -Vector2.One, Vector2.One) * short.MaxValue;
            file.Write((short)scaled.X);
            file.Write((short)scaled.Y);
        }
    }
}
