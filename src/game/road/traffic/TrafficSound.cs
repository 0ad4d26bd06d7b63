using Korvell.Game.Core;
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Game.Road;

/// <summary>
/// Lets a traffic car be heard while it is near: its hum and the rush of its tyres, placed where it is, rising in pitch as
/// it comes and falling as it goes. One that goes by within a few metres rushes past with a gust of air, which cuts through
/// the music for a moment.
/// </summary>
public sealed class TrafficSound : Behaviour
{
    /// <summary>Metres beyond which a car is not worked out at all; it has faded to nothing well before.</summary>
    public const float HeardWithin = 70;

    /// <summary>A car that has come back within earshot starts a little nearer, so that one on the edge does not flicker.</summary>
    private const float ComesBackWithin = HeardWithin - 5;

    /// <summary>Metres to the side within which a car going by is heard to rush past.</summary>
    private const float Brushing = 3.5f;

    /// <summary>
    /// Metres within which the rush of a car going by stays at its full level: the gust lasts a moment, in which a fast car
    /// is already some way off, and it must not fade with the car before it has been heard.
    /// </summary>
    private const float RushFullWithin = 9;

    /// <summary>Metres within which the rush of a car going by is heard.</summary>
    private const float RushHeardWithin = 30;

    /// <summary>Closing speeds, in m/s, from which a car brushing past is heard to rush, and at which it rushes loudest.</summary>
    private static readonly (float Starts, float Full) Rushing = (10, 45);

    /// <summary>
    /// The softest rush, of a car that only just closes fast enough to be heard: still a gust that stands out of the music,
    /// since a car going by within arm's reach is never missed, only less violent.
    /// </summary>
    private const float SoftestRush = 0.8f;

    /// <summary>
    /// The level of a car's hum. Heavy traffic is many cars at once, and their hum is the bed of a run, under the player's
    /// own engine, the gusts of close passes and the blows, which must stand out of it.
    /// </summary>
    private const float HumLevel = 0.7f;

    /// <summary>Metres along the road beyond which a move in one frame is the car put elsewhere, not a car going by.</summary>
    private const float LongestStride = 8;

    private readonly TrafficHum hum;
    private readonly SoundSource source;
    private readonly SoundSource rush = new() { Group = SoundGroup.Misc, Range = RushHeardWithin, Near = RushFullWithin, HasDoppler = true };
    private float lastAhead;
    private readonly int id;
    private readonly Earshot earshot;

    /// <param name="isHeavy">A lorry or a bus, which rumbles deeper and louder.</param>
    public TrafficSound(int id, Earshot earshot, bool isHeavy)
    {
        (this.id, this.earshot) = (id, earshot);
        hum = new TrafficHum(seed: id, isHeavy);
        source = new SoundSource { Group = SoundGroup.Misc, Range = HeardWithin, Near = 4, HasDoppler = true, Clip = hum, Loop = true, Volume = HumLevel };
    }

    public required Body Body { get; init; }

    protected override void OnCreate()
    {
        Owner.Add(source);
        Owner.Add(rush);
    }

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

        if (listener is not null)
            RushPast(Owner.Position - listener.Position);
    }

    /// <summary>Gusts as the car goes by the listener close beside, coming or going, the harder the faster they close.</summary>
    private void RushPast(Vector3 offset)
    {
        if (Time.Delta <= 0)
            return;

        float stride = MathF.Abs(lastAhead - offset.Z);
        float closing = stride / Time.Delta;
        bool passes = MathF.Sign(lastAhead) * MathF.Sign(offset.Z) < 0 && stride < LongestStride;
        lastAhead = offset.Z;
        if (passes && MathF.Abs(offset.X) < Brushing && closing > Rushing.Starts)
            rush.PlayOnce(GameSounds.NearMiss, float.Lerp(SoftestRush, 1, Blend.Share(Rushing.Starts, Rushing.Full, closing)));
    }
}
