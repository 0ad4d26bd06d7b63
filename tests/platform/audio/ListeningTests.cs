using Korvell.Playtesting.Listening;

namespace Korvell.Tests.Platform.Audio;

public sealed class ListeningTests
{
    private const int Rate = Sound.SampleRate;

    public static TheoryData<string, double[], double[]> Takes => new()
    {
        { "a 40 ms hole", [1, 0.04], [1.04] }, // it begins where the wave crosses zero, so only its end jumps
        { "a jump", [], [1] },
        { "a fade to silence and a fresh start", [], [] },
    };

    /// <param name="hole">Where the one hole begins and how long it lasts, in seconds of the take, or nothing.</param>
    [Theory]
    [MemberData(nameof(Takes))]
    public void HolesAndJumpsAreFoundInEitherKindOfFileButNotWhereTheMixFallsSilent(string take, double[] hole, double[] clicks)
    {
        var frames = Take(take);
        foreach (byte[] file in new[] { Plain(frames), Floats(frames) })
        {
            var heard = TakeFile.Read(file);
            Assert.Equal(hole, Holes.In(heard).SelectMany(found => new[] { Math.Round(found.At, 3), Math.Round(found.Seconds, 3) }));
            Assert.Equal(clicks, Waveform.Clicks(heard).Select(at => Math.Round(at, 2)).Distinct());
        }
    }

    /// <summary>Takes that begin in silence, as a recording does before the game first sounds.</summary>
    public static TheoryData<string, string[], int> Stills => new()
    {
        { "3 s of sound and then 20 s of silence", ["20.0 s of silence from 3.500 s"], 0 },
        { "sound from 3 s in that fades out as the game leaves", [], 0 },
        { "sound that fades out into 20 s of silence", [], 0 },
        { "a 40 ms dropout", [], 1 },
        { "a track that fades out and the next 1.9 s later", [], 0 },
        { "a track that fades out and nothing for 2.5 s", ["2.5 s of silence from 3.500 s"], 0 },
        { "a block played over and over", ["4.9 s of the same 70 ms over and over from 3.430 s"], 0 },
        { "a launch 5 s after leaving", [], 0 },
    };

    [Theory]
    [MemberData(nameof(Stills))]
    public void TheSoundMayStandStillBeforeTheGameSoundsAndAfterItLeavesButNotForLongBetween(
        string take, string[] hushes, int dropouts)
    {
        var random = new Random(5);

        // The game is told to leave a tenth of a second before it has faded out, and is launched again at 6 s.
        (int, int)[] leaving = take == "a launch 5 s after leaving" ? [(Rate * 34 / 10, 6 * Rate)] : [];
        Vector2[] frames = take switch
        {
            "3 s of sound and then 20 s of silence" => [.. Silence(0.5), .. Sounding(3), .. Silence(20)],
            "sound from 3 s in that fades out as the game leaves" => [.. Silence(3), .. Faded(Sounding(5)), .. Silence(0.7)],
            "sound that fades out into 20 s of silence" => [.. Silence(0.5), .. Faded(Sounding(3)), .. Silence(20)],
            "a 40 ms dropout" => [.. Silence(0.5), .. Sounding(2), .. Silence(0.04), .. Faded(Sounding(2)), .. Silence(0.5)],
            "a track that fades out and the next 1.9 s later" => Tracks(1.9),
            "a track that fades out and nothing for 2.5 s" => Tracks(2.5),
            "a block played over and over" => Repeated(Sounding(3), 3072, 70),
            _ => Tracks(5),
        };

        Assert.Equal(hushes, Hushes.In(frames, leaving).Select(hush => hush.ToString()));
        Assert.Equal(dropouts, Holes.In(frames).Count);

        Vector2[] Tracks(double gap) =>
            [.. Silence(0.5), .. Faded(Sounding(3)), .. Silence(gap), .. Faded(Sounding(2)), .. Silence(0.5)];

        Vector2[] Repeated(Vector2[] sound, int block, int times) =>
        [
            .. Silence(0.5), .. sound, .. Enumerable.Repeat(sound[^block..], times).SelectMany(again => again),
            .. Faded(Sounding(1)),
        ];

        // A tone with a little noise in it, which never repeats itself, brought in over 10 ms.
        Vector2[] Sounding(double seconds) =>
        [
            .. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => Math.Min(i / (Rate / 100f), 1) * new Vector2(
                0.3f * MathF.Sin(MathF.Tau * 440 * i / Rate) + 0.02f * random.NextSingle(),
                0.3f * MathF.Sin(MathF.Tau * 330 * i / Rate) + 0.02f * random.NextSingle())),
        ];
    }

    private static Vector2[] Silence(double seconds) => new Vector2[(int)(seconds * Rate)];

    /// <summary>Out over a block of the card's, as the game fades out when it leaves.</summary>
    private static Vector2[] Faded(Vector2[] sound) =>
        [.. sound.Select((frame, i) => frame * Math.Clamp((sound.Length - 1 - i) / 3072f, 0, 1))];

    /// <summary>A second of tone between half-second silences, with the fault named in the middle.</summary>
    private static Vector2[] Take(string fault)
    {
        var tone = Enumerable.Range(0, Rate).Select(i => new Vector2(0.3f * MathF.Sin(MathF.Tau * 440 * i / Rate))).ToArray();
        int middle = Rate / 2;
        switch (fault)
        {
            case "a 40 ms hole":
                Array.Clear(tone, middle, (int)(0.04 * Rate));
                break;
            case "a jump":
                tone[middle] += new Vector2(0.2f);
                break;
            default:
                // Out over 20 ms, as a score ends, a quarter of a second of nothing, and in again over 5 ms.
                for (int i = 0; i < Rate / 2; i++)
                    tone[middle - Rate / 50 + i] *= Math.Clamp(1 - (float)i / (Rate / 50), 0, 1) + Math.Clamp((i - Rate / 4f) / (Rate / 200), 0, 1);
                break;
        }

        return [.. new Vector2[Rate / 2], .. Fade(tone), .. new Vector2[Rate / 2]];
    }

    /// <summary>Brings a tone in and out smoothly, so that only the fault in it stands out.</summary>
    private static Vector2[] Fade(Vector2[] tone) =>
        [.. tone.Select((frame, i) => frame * Math.Clamp(Math.Min(i, tone.Length - 1 - i) / (Rate / 100f), 0, 1))];

    private static byte[] Plain(Vector2[] frames)
    {
        var file = new MemoryStream();
        new Recording(frames).Save(file);
        return file.ToArray();
    }

    /// <summary>32-bit floats in an extensible header, with no sizes yet, as a recorder that is still running leaves it.</summary>
    private static byte[] Floats(Vector2[] frames)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(0);
        writer.Write("WAVEfmt "u8);
        writer.Write(40);
        writer.Write((ushort)0xFFFE);
        writer.Write((ushort)2);
        writer.Write(Rate);
        writer.Write(Rate * 8);
        writer.Write((ushort)8);
        writer.Write((ushort)32);
        writer.Write((ushort)22);
        writer.Write((ushort)32);
        writer.Write(3);
        writer.Write((ushort)3); // floats
        writer.Write(new byte[14]);
        writer.Write("data"u8);
        writer.Write(0);
        foreach (var frame in frames)
        {
            writer.Write(frame.X);
            writer.Write(frame.Y);
        }

        writer.Flush();
        return file.ToArray();
    }
}
