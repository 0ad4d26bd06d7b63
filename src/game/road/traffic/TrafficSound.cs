using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Game.Road;

/// <summary>
/// Lets a traffic car be heard while it is near: its hum and the rush of its tyres, placed where it is, rising in pitch as
/// it comes and falling as it goes.
/// </summary>
public sealed class TrafficSound : Behaviour
{
    /// <summary>Metres beyond which a car is not worked out at all; it has faded to nothing well before.</summary>
    public const float HeardWithin = 70;

    /// <summary>A car that has come back within earshot starts a little nearer, so that one on the edge does not flicker.</summary>
    private const float ComesBackWithin = HeardWithin - 5;

    private readonly TrafficHum hum;
    private readonly SoundSource source;
    private readonly int id;
    private readonly Earshot earshot;

    /// <param name="isHeavy">A lorry or a bus, which rumbles deeper and louder.</param>
    public TrafficSound(int id, Earshot earshot, bool isHeavy)
    {
        (this.id, this.earshot) = (id, earshot);
        hum = new TrafficHum(seed: id, isHeavy);
        source = new SoundSource { Group = SoundGroup.Misc, Range = HeardWithin, Near = 4, HasDoppler = true, Clip = hum, Loop = true };
    }

    public required Body Body { get; init; }

    protected override void OnCreate() => Owner.Add(source);

    protected override void OnDisable() => earshot.Forget(id);

    protected override void OnLateFrame()
    {
        var listener = Engine.Audio.Listener;
        float distance = listener is null ? float.PositiveInfinity : Vector3.Distance(listener.Position, Owner.Position);
        bool isNear = earshot.IsAmongNearest(id, distance);
        hum.Speed = Body.Velocity.Length();
        if (distance > HeardWithin || !isNear)
            source.Stop();
        else if (distance < ComesBackWithin && !source.IsPlaying)
            source.Play();
    }
}
