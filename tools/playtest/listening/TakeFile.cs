using System.Buffers.Binary;

namespace Korvell.Playtesting.Listening;

/// <summary>
/// Reads a stereo WAVE file at the mixer's rate, in 16-bit or 32-bit float samples, as a recorder of a sound server writes
/// it. A recorder writes the data's size only as it stops, so one that is still running or was killed leaves none, or
/// too large a one: the data then runs to the end of the file.
/// </summary>
public static class TakeFile
{
    private const short PlainSamples = 1;
    private const short FloatSamples = 3;
    private const ushort Extensible = 0xFFFE;

    public static Vector2[] Read(string path) => Read(File.ReadAllBytes(path));

    public static Vector2[] Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("This is not a WAVE file.");

        int format = 0, channels = 0, bits = 0;
        for (int at = 12; at + 8 <= file.Length;)
        {
            var id = file.Slice(at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            var body = file[(at + 8)..];
            if (id.SequenceEqual("fmt "u8))
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                int rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format == Extensible)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                if (channels != 2 || rate != Sound.SampleRate)
                    throw new InvalidDataException($"The take has {channels} channels at {rate} Hz, not 2 at {Sound.SampleRate}.");
            }
            else if (id.SequenceEqual("data"u8))
            {
                return Frames(size > 0 && size <= body.Length ? body[..(int)size] : body, format, bits);
            }

            at += 8 + (int)Math.Min(size + (size & 1), file.Length);
        }

        throw new InvalidDataException("The WAVE file has no data.");
    }

    private static Vector2[] Frames(ReadOnlySpan<byte> data, int format, int bits)
    {
        if ((format, bits) is not ((PlainSamples, 16) or (FloatSamples, 32)))
            throw new InvalidDataException($"Samples of {bits} bits in format {format} are not read.");

        int bytesPerFrame = 2 * bits / 8;
        var frames = new Vector2[data.Length / bytesPerFrame];
        for (int i = 0; i < frames.Length; i++)
        {
            var frame = data.Slice(i * bytesPerFrame, bytesPerFrame);
            frames[i] = bits == 16
                ? new Vector2(BinaryPrimitives.ReadInt16LittleEndian(frame), BinaryPrimitives.ReadInt16LittleEndian(frame[2..])) / 32768f
                : new Vector2(BinaryPrimitives.ReadSingleLittleEndian(frame), BinaryPrimitives.ReadSingleLittleEndian(frame[4..]));
        }

        return frames;
    }
}
