using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Korvell.Platform.Audio.Sound;

namespace Korvell.Desktop.Audio;

/// <summary>Feeds the mix to the sound card. The card asks for it on its own thread, so a slow frame can't starve it.</summary>
internal sealed class AudioDevice : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    /// <summary>
    /// The window library plays a stream at its centre through a pan law that takes each side down to this share. The
    /// stream's volume undoes it, so that the card plays the mix just as the mixer made it and measured it.
    /// </summary>
    private const float CentredPanLaw = 0.6875f;

    /// <summary>The native callback carries no context, and a process has only the one device.</summary>
    private static ISampleStream? mix;

    private readonly AudioStream stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsPerSample, Channels);

    /// <summary>Starts playing the mixer's output. With no sound card there is no device, and the game runs silent.</summary>
    public static unsafe AudioDevice? Open(Mixer mixer, Log log)
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("There is no sound card, so the game is silent.");
            return null;
        }

        mix = mixer.Connect();
        var device = new AudioDevice();
        Raylib.SetAudioStreamCallback(device.stream, &Fill);
        Raylib.SetAudioStreamVolume(device.stream, 1 / CentredPanLaw);
        Raylib.PlayAudioStream(device.stream);
        return device;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        mix = null;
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => mix?.Read(new Span<Vector2>(buffer, (int)frames));
}
