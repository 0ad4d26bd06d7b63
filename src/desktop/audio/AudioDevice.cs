using System.Runtime;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Korvell.Platform.Audio.Sound;

namespace Korvell.Desktop.Audio;

/// <summary>
/// Plays the mix on the sound card. The window library's own thread plays it from a queue of blocks, and a thread of ours
/// keeps that queue full, so that what feeds the card never waits for the game's frame, a load or the collector.
/// </summary>
internal sealed class AudioDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    /// <summary>
    /// The queue holds two blocks: what is heard lags the game by one to two blocks, 70 to 139 ms, and the feeder may be held
    /// up for one, 70 ms, before the card runs dry. With blocks of 46 ms, a machine with every core busy held it up for
    /// longer a few times a minute.
    /// </summary>
    private const int BlockFrames = 3072;

    /// <summary>
    /// The window library plays a stream at its centre through a pan law that takes each side down to this share. The
    /// stream's volume undoes it, so that the card plays the mix just as the mixer made it and measured it.
    /// </summary>
    private const float CentredPanLaw = 0.6875f;

    private static readonly TimeSpan BlockTime = TimeSpan.FromSeconds((double)BlockFrames / Sound.SampleRate);

    private readonly AudioStream stream;
    private readonly SoundFeeder feeder;

    private AudioDevice(ISampleStream mix)
    {
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamVolume(stream, 1 / CentredPanLaw);
        feeder = new SoundFeeder(mix, new LibraryQueue(stream), BlockFrames);

        // Both blocks are free at first: fill them before the card starts on them, so that it starts on sound.
        feeder.Fill();
        Raylib.PlayAudioStream(stream);
        feeder.Start();
    }

    /// <summary>Starts playing the mixer's output. With no sound card there is no device, and the game runs silent.</summary>
    public static AudioDevice? Open(Mixer mixer, Log log)
    {
        HushSoundLibrary();
        Urgency.RaiseThreadsOf(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("There is no sound card, so the game is silent.");
            return null;
        }

        // A full collection that stops every thread for longer than a block would starve the card; while sound plays
        // the collector sweeps the old objects alongside the game instead.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        return new AudioDevice(mixer.Connect());
    }

    /// <summary>Lets the sound die away over a block, without waiting for it, so that leaving ends on no click.</summary>
    public void FadeOut() => feeder.FadeOut(TimeSpan.Zero);

    public void Dispose()
    {
        // What is queued plays out, faded at its end, before the stream goes: the fade and three blocks, or a little more.
        feeder.FadeOut(5 * BlockTime);
        feeder.Dispose();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints a page of complaints for each card that it fails to find.</summary>
    private static unsafe void HushSoundLibrary()
    {
        if (SystemLibrary.Find("libasound.so.2", "snd_lib_error_set_handler") is not 0 and var setHandler)
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>The stream's two blocks: while the card plays one, the other is free to be filled.</summary>
    private sealed class LibraryQueue(AudioStream stream) : IBlockQueue
    {
        public bool HasRoom => Raylib.IsAudioStreamProcessed(stream);

        public unsafe void Hand(ReadOnlySpan<Vector2> block)
        {
            fixed (Vector2* frames = block)
                Raylib.UpdateAudioStream(stream, frames, block.Length);
        }
    }
}
