using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>Poses the camera on its rig to suit the car and the chosen view, so that the horizon stays well in sight.</summary>
public sealed class ViewFraming(FollowPlayer rig, Camera camera) : Behaviour
{
    private static readonly Mount Roof = new(Lift: 0.2f, Back: -0.45f, Pitch: 5, Angle: 65);
    private static readonly Mount Bonnet = new(Lift: 0.1f, Back: 0.25f, Pitch: 5, Angle: 68);
    private static readonly Mount Bumper = new(Lift: 0.12f, Back: 0, Pitch: 2, Angle: 72);
    private static readonly Mount FarChase = new(Lift: 0.3f, Back: 0, Pitch: 8, Angle: 60);

    /// <summary>How far from the eye a solid must stay: beyond the corners of the near plane at the widest angle.</summary>
    private const float Clearance = 0.4f;

    private const float StepBack = 0.1f;

    private static readonly LayerSet Solids =
        LayerSet.Of(Layers.Traffic, Layers.Prop, Layers.Wall, Layers.Barrier, Layers.Obstacle);

    /// <summary>By car: far enough back for its tyres to show, and high enough to see the next car over its roof.</summary>
    private static readonly Mount[] Chases =
    [
        Chase(0.15f, 1.1f), Chase(0, 1.3f), Chase(0.05f, 0.9f), Chase(0.4f, 0.8f),
        Chase(0.15f, 1.2f), Chase(-0.1f, 2.6f), Chase(0, 1), Chase(0, 1.1f),
    ];

    private readonly Mount[] byView = [Chases[ProfileKeys.CurrentCar.Value], Roof, Bonnet, Bumper, FarChase];

    // After the rig, so that the eye is tested where it is drawn.
    protected override void OnCreate() => rig.Moved += Frame;

    protected override void OnDestroy() => rig.Moved -= Frame;

    private void Frame()
    {
        var mount = byView[rig.curCamInt];
        Owner.LocalPosition = new(0, mount.Lift, -mount.Back);
        Owner.LocalRotation = Rotations.Euler(mount.Pitch, 0, 0);
        camera.FieldOfView = mount.Angle;
        KeepOutOfSolids();
    }

    /// <summary>
    /// Draws the eye back towards the middle of the player's car, along the line from there, until no lorry's tail, post or
    /// rail lies within its clearance: no view looks into a vehicle or through a post.
    /// </summary>
    private void KeepOutOfSolids()
    {
        if (rig.followTo is not { } car)
            return;

        var eye = Owner.Position;
        var from = car.Position with { Y = eye.Y };
        float length = Vector3.Distance(from, eye);
        if (length < StepBack)
            return;

        var way = (eye - from) / length;
        float reach = Engine.Physics.CastRay(from, way, length + Clearance, Solids, out var hit)
            ? MathF.Min(length, hit.Distance - Clearance)
            : length;
        while (reach > 0 && Engine.Physics.OverlapSphere(from + way * reach, Clearance, Solids).Count > 0)
            reach -= StepBack;

        if (reach < length)
            Owner.Position = from + way * MathF.Max(0, reach);
    }

    private static Mount Chase(float lift, float back) => new(lift, back, Pitch: 7.5f, Angle: 58);

    /// <summary>Metres above and behind the rig; degrees downwards, and of the vertical angle of view.</summary>
    private readonly record struct Mount(float Lift, float Back, float Pitch, float Angle);
}
