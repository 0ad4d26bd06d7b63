namespace Korvell.Platform.Audio;

/// <summary>
/// One sounding of a clip as the game sees it. The game's thread writes it and the output only reads it, so what is playing
/// never depends on there being a sound card.
/// </summary>
internal sealed class Playback(SoundSource source, Sound sound, bool loop, Vector2 volume, float delay)
{
    private double position = -delay;

    public Sound Sound => sound;

    public SoundGroup Group => source.Group;

    public bool Loop => loop;

    public float Delay => delay;

    public Vector2 Gain { get; private set; }

    public float Pitch { get; private set; }

    public bool Stopped { get; private set; }

    /// <summary>Whether it goes through the world's room and slow motion, as the menus and the music do not.</summary>
    public bool IsWorld => Mixer.IsWorld(source.Group);

    public bool IsOver => Stopped || (!loop && position >= sound.Length);

    /// <summary>The seconds of the clip already played; a delay still to run counts as none.</summary>
    public double Played => position <= 0 ? 0 : loop ? position % sound.Length : position;

    public void Stop() => Stopped = true;

    public void Advance(float seconds) => position += position < 0 ? seconds : seconds * Pitch;

    /// <summary>Takes over the source's present settings and place.</summary>
    public void Follow(Mixer mixer)
    {
        Gain = source.GainAt(mixer.Listener) * (volume * mixer.GainOf(source.Group) * mixer.DuckingOf(source));
        Pitch = source.Pitch * (IsWorld ? mixer.WorldPitch * source.Doppler : 1);
    }

    public void Track(SceneObject? listener, float seconds, int advance) => source.Track(listener, seconds, advance);

    public bool BelongsTo(SoundSource other) => source == other;
}
