/*
 * Turns the spots of a road piece's model into scene objects. Build splits a spot's placement into
 * position, rotation and scale, then passes a new object to the builder for its kind of fixture.
 * Post, Prop, Hand, Spinner and Small are the common parts from which clocks, hydrants and loose
 * props are put together. RoadPieces keeps one instance and calls Build for the spots of its
 * pieces, so the material and the count of parked cars are shared by them.
 */
using Korvell.Game.Core;
using Korvell.Game.Models.Cars;
using Korvell.Game.Models.Maps;

namespace Korvell.Game.Road.Views;

/// <summary>Builds the objects that stand on road pieces: posts, props, lamps' glows and moving scenery.</summary>
internal sealed class RoadFixtures
{
    private const float PropsSeenWithin = 110;
    private const float HeardWithin = 60;
    private const float WhooshHeardWithin = 25;
    private const float TrainHeardWithin = 220;
    /// <summary>
    /// The train's x runs from -150 to 150, a stretch of 300 around its spot.
    /// </summary>
    private const float TrainRun = 150;
    private const float TrainSpeed = 24;

    /// <summary>The first kinds of traffic, which are the ones that fit a driveway.</summary>
    private const int ParkedKinds = 5;

    /// <summary>
    /// Shared by the props, clock hands, spinners and the train, so a value set on it shows on them
    /// together. Parked cars wear their own paints instead.
    /// </summary>
    private readonly Material material = new();
    /// <summary>
    /// Runs on from piece to piece, so that neighbouring driveways get different cars.
    /// </summary>
    private int parkedCars;

    public SceneObject Build(Scenery.Spot spot)
    {
        // Only the conifers use the scale; for other fixtures a scale in the placement is dropped.
        // A kind without a case in the switch below throws.
        Matrix4x4.Decompose(spot.Placement, out var scale, out var rotation, out var position);
        var fixture = new SceneObject(spot.Fixture.ToString()) { LocalPosition = position, LocalRotation = rotation };
        return spot.Fixture switch
        {
            Fixture.Post => Post(fixture),
            Fixture.LampGlow => fixture.With(new Flare { Colour = Colour.Hex(0xFFD9A0), Size = 1.7f, NightOnly = true }),
            Fixture.Bin => Prop(fixture, PropModels.Bin, mass: 14),
            Fixture.TrafficCone => Prop(fixture, PropModels.TrafficCone, mass: 4),
            Fixture.Barrel => Prop(fixture, PropModels.Barrel, mass: 18),
            Fixture.Crate => Prop(fixture.With(new RandomRotation()), PropModels.Crate, mass: 12),
            Fixture.RoadSign => Prop(fixture, PropModels.RoadSign, mass: 10),
            Fixture.Hydrant => Hydrant(fixture),
            Fixture.Conifers => Conifers(fixture, scale),
            Fixture.StreetClock => StreetClock(fixture),
            Fixture.TowerClock => TowerClock(fixture),
            Fixture.ParkedCar => ParkedCar(fixture),
            Fixture.Train => Train(fixture),
            Fixture.WindWheel => Spinner(fixture, MoverModels.WindWheel, new Vector3(0, 0, 70)),
            Fixture.TurningSign => Spinner(fixture, MoverModels.TurningSign, new Vector3(0, 40, 0)),
            _ => throw new ArgumentOutOfRangeException(nameof(spot)),
        };
    }

    /// <summary>
    /// Also the base of the street clock, which passes in an object that already has its dial.
    /// </summary>
    private static SceneObject Post(SceneObject post)
    {
        post.Layer = Layers.Obstacle;
        // Drops whatever turn the placement had, so the post's box stays square to the road piece.
        // The box is 4 high and centred at 2, and so stands on the ground from 0 to 4.
        post.LocalRotation = Quaternion.Identity;
        var whoosh = post.Add(new SoundSource { Group = SoundGroup.Misc, Range = WhooshHeardWithin, Near = 3 });
        return post.With(Solid.Box(new Vector3(0.3f, 4, 0.3f), Vector3.UnitY * 2), new wallOffset { offset = default },
            new PassingWhoosh(whoosh));
    }

    /// <summary>
    /// Box and centre of mass both come from the mesh's bounds, so a mesh need not be centred on
    /// its origin. The same body goes to interactiveProps, which has to act on the one that the
    /// physics moves.
    /// </summary>
    private SceneObject Prop(SceneObject prop, Mesh mesh, float mass)
    {
        prop.Layer = Layers.Prop;
        var body = new Body { Mass = mass, CentreOfMass = mesh.Bounds.Centre };
        prop.With(body, Solid.Box(mesh.Bounds.Size, mesh.Bounds.Centre), Small(mesh), new interactiveProps { rigi = body });
        return prop.With(new PropSounds(prop.Add(new SoundSource { Group = SoundGroup.Misc, Range = HeardWithin })));
    }

    private SceneObject Hydrant(SceneObject stand)
    {
        // The water stays with the broken pipe while the hydrant flies off.
        var water = stand.Child("Water").With(new ParticleEmitter { Style = ParticleStyle.Water, Rate = 60 });
        // Stays off until interactiveHydrant, which gets this object below, switches it on.
        water.Active = false;
        // Only this child becomes a prop with a body. The stand is what is returned, and it keeps
        // the spot's place.
        Prop(stand.Child("Hydrant"), PropModels.Hydrant, mass: 25).Add(new interactiveHydrant { objectToEnable = water });
        return stand;
    }

    private static SceneObject Conifers(SceneObject grove, Vector3 scale)
    {
        // The scale sits on the grove, so it sizes trunks and crowns together.
        grove.Scale = scale;
        return grove.With(ConiferView.Build(MoverModels.ConiferTrunks, MoverModels.ConiferCrowns));
    }

    private SceneObject StreetClock(SceneObject clock)
    {
        // The hands hang on a pivot at the dial's centre rather than on the post, whose origin is
        // on the ground.
        var dial = clock.Child("Dial", MoverModels.ClockPivot);
        var hands = new clockAnalog { hour = Hand(dial, 0.6f), minutes = Hand(dial, 0.9f), seconds = Hand(dial, 1) };
        return Post(clock).With(Small(MoverModels.StreetClock), hands);
    }

    private SceneObject TowerClock(SceneObject dial)
    {
        // A clock turns its hands clockwise for someone on the side that its z points to.
        dial.LocalRotation *= Rotations.Euler(0, 180, 0);
        // Enlarges the hands with the dial: the minute hand becomes 0.9 * 3.2 = 2.88 times as long
        // as its mesh.
        dial.Scale = new Vector3(3.2f);
        return dial.With(new Clock
        {
            hour = 10,
            minutes = 8,
            pointerHours = Hand(dial, 0.6f),
            pointerMinutes = Hand(dial, 0.9f),
            pointerSeconds = Hand(dial, 1),
        });
    }

    /// <summary>
    /// Shorter hands come out thicker, which tells them apart although they share one mesh: length
    /// 0.6 gives width 0.65, 0.9 gives 0.35 and 1 gives 0.25. The length must stay below 1.25,
    /// where the width reaches zero.
    /// </summary>
    private SceneObject Hand(SceneObject dial, float length)
    {
        var hand = dial.Child("Hand").With(new MeshView(MoverModels.ClockHand, material));
        hand.Scale = new Vector3(1.25f - length, length, 1);
        return hand;
    }

    private SceneObject ParkedCar(SceneObject place)
    {
        // The kind uses the count before the increment and the paint below the count after it. The
        // first car is kind 0 with paint 1, the sixth is kind 0 again with paint 6, wrapped to the
        // number of paints. A kind without paints would divide by zero.
        int kind = parkedCars++ % ParkedKinds;
        var (car, paints) = (CarModels.Traffic(kind), CarModels.TrafficPaints(kind));
        car.Body.Material = paints[parkedCars % paints.Count];
        car.Root.LocalPosition = Vector3.UnitY * car.RideHeight;
        return place.With(car.Root);
    }

    private SceneObject Train(SceneObject train)
    {
        // The source sits on the train itself and so travels with it. Ambience starts it and mutes
        // it while time is halted.
        var rumble = train.Add(new SoundSource
        {
            Group = SoundGroup.Misc,
            Range = TrainHeardWithin,
            Near = 12,
            HasDoppler = true,
            Loop = true,
            Clip = GameSounds.Train,
        });
        return train.With(new MeshView(MoverModels.Train, material),
            new TrainLowPolyMove { minX = -TrainRun, maxX = TrainRun, moveSpeed = TrainSpeed }, new Ambience(rumble));
    }

    private SceneObject Spinner(SceneObject spinner, Mesh mesh, Vector3 degreesASecond) =>
        spinner.With(new MeshView(mesh, material), new simpleRotation { rotationMultipler = degreesASecond });

    /// <summary>
    /// Gives a new view per call, since a view belongs to one object, but with the shared material.
    /// </summary>
    private MeshView Small(Mesh mesh) =>
        new(mesh, material) { Silhouette = mesh, DetailLevels = [new DetailLevel(PropsSeenWithin, null)] };
}
