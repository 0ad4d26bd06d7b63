namespace Korvell.Platform.Audio;

/// <summary>Plays its clip, and any number of one-shots over it, into a mixer group. It falls silent when disabled.</summary>
public sealed class SoundSource : Behaviour
{
    private const float FullVolumeShareOfRange = 0.1f;
    private const float WidestPan = 0.7f;

    private Playback? clipPlayback;

    public SoundGroup Group { get; init; }

    public Sound? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip until it is stopped.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    /// <summary>Metres from the listener at which the sound has died away. With 0 it is heard everywhere alike.</summary>
    public float Range { get; init; }

    /// <summary>True while the clip or a one-shot sounds, or waits for its delay.</summary>
    public bool IsPlaying => Engine.Audio.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of the clip played before.</summary>
    public void Play() => PlayAfter(0);

    public void PlayAfter(float seconds)
    {
        clipPlayback?.Stop();
        clipPlayback = Start(Clip, Loop, volume: 1, seconds);
    }

    /// <summary>Plays a sound once, over whatever else this source is playing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1) => Start(sound, loop: false, volume, delay: 0);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Engine.Audio.Stop(this);

    internal Vector2 GainAt(SceneObject? listener)
    {
        if (Range <= 0 || listener is null)
            return new Vector2(Volume);

        var offset = Owner.Position - listener.Position;
        float distance = offset.Length();
        float near = Range * FullVolumeShareOfRange;
        float fade = Math.Clamp((Range - distance) / (Range - near), 0, 1);
        float pan = WidestPan * Vector3.Dot(offset, listener.Right) / Math.Max(distance, near);
        return Stereo.Balance(pan) * (Volume * fade * fade);
    }

    protected override void OnDisable() => Stop();

    private Playback? Start(Sound? sound, bool loop, float volume, float delay)
    {
        if (sound is null || !IsRunning)
            return null;

        var playback = new Playback(this, sound, loop, volume, delay);
        Engine.Audio.Start(playback);
        return playback;
    }
}
