namespace Korvell.Platform.Audio;

/// <summary>Plays its clip, and any number of one-shots over it, into a mixer group. It falls silent when disabled.</summary>
public sealed class SoundSource : Behaviour
{
    private const float FullVolumeShareOfRange = 0.1f;
    private const float WidestPan = 0.7f;
    private const float SpeedOfSound = 343;

    /// <summary>The seconds over which the closing speed is smoothed, so that a jerky frame does not warble the pitch.</summary>
    private const float DopplerSmoothing = 0.08f;

    /// <summary>A jump further than this in one frame is a move to another place, not a speed.</summary>
    private const float LongestStride = 8;

    private Playback? clipPlayback;
    private float lastDistance = float.NaN;
    private float closingSpeed;
    private int lastAdvance;

    public SoundGroup Group { get; init; }

    /// <summary>Whether it sounds a blow, which a duck under blows leaves at its level: what it makes room for.</summary>
    public bool IsBlow { get; init; }

    public Sound? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip until it is stopped.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    /// <summary>Metres from the listener at which the sound has died away. With 0 it is heard everywhere alike.</summary>
    public float Range { get; init; }

    /// <summary>
    /// Metres within which a sound with a range is at its loudest; further away it falls with the distance, as it does in
    /// the open. Without one it is at its loudest within a tenth of the range, and fades out more gently.
    /// </summary>
    public float Near { get; init; }

    /// <summary>Whether the pitch rises as the source comes nearer and falls as it goes away.</summary>
    public bool HasDoppler { get; init; }

    /// <summary>The factor by which the source's motion towards the listener raises its pitch.</summary>
    public float Doppler => SpeedOfSound / (SpeedOfSound - closingSpeed);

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
    /// <param name="pan">From −1, on the left, to 1, on the right, beyond wherever the source itself is heard.</param>
    public void PlayOnce(Sound? sound, float volume = 1, float pan = 0) => Start(sound, loop: false, volume, delay: 0, pan);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Engine.Audio.Stop(this);

    internal Vector2 GainAt(SceneObject? listener)
    {
        if (Range <= 0 || listener is null)
            return new Vector2(Volume);

        var offset = Owner.Position - listener.Position;
        float distance = offset.Length();
        float near = Near > 0 ? Near : Range * FullVolumeShareOfRange;
        float fade = Math.Clamp((Range - distance) / (Range - near), 0, 1);
        float pan = WidestPan * Vector3.Dot(offset, listener.Right) / Math.Max(distance, near);
        float falloff = Near > 0 ? near / Math.Max(distance, near) * fade : fade * fade;
        return Stereo.Balance(pan) * (Volume * falloff);
    }

    /// <summary>Follows the closing speed, once in each advance of the mixer however many clips the source plays.</summary>
    internal void Track(SceneObject? listener, float seconds, int advance)
    {
        if (!HasDoppler || advance == lastAdvance || seconds <= 0)
            return;

        lastAdvance = advance;
        float distance = listener is null ? 0 : Vector3.Distance(Owner.Position, listener.Position);
        float stride = lastDistance - distance;
        lastDistance = distance;
        if (!(MathF.Abs(stride) < LongestStride))
            return;

        float speed = Math.Clamp(stride / seconds, -SpeedOfSound / 2, SpeedOfSound / 2);
        closingSpeed += (speed - closingSpeed) * Math.Min(1, seconds / DopplerSmoothing);
    }

    protected override void OnDisable() => Stop();

    private Playback? Start(Sound? sound, bool loop, float volume, float delay, float pan = 0)
    {
        if (sound is null || !IsRunning)
            return null;

        var playback = new Playback(this, sound, loop, Stereo.Balance(pan) * volume, delay);
        Engine.Audio.Start(playback);
        return playback;
    }
}
