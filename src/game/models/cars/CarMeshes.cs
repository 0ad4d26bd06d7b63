using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Cars;

/// <summary>A mesh around its own pivot, and where that pivot lies on the car.</summary>
internal readonly record struct CarPiece(Mesh Mesh, Vector3 Position)
{
    public static CarPiece Around(Vector3 pivot, Shape shape) => new(shape.At(-pivot).ToMesh(), pivot);
}

/// <summary>
/// The meshes of one design at one level of detail, around the model's origin. All cars of the design share them.
/// </summary>
internal sealed class CarMeshes
{
    public CarMeshes(CarDesign design, Detail detail, bool openingBoot)
    {
        // A boot lid may take part of a window with it, which only painted glass can do.
        bool seeThrough = detail == Detail.Showroom && !openingBoot;
        var car = new Coachwork(design, detail, seeThrough);
        var shift = -design.Origin;
        var (panels, trim) = (car.Panels, car.Trim);
        if (openingBoot)
            (panels, trim) = CutBoot(design, panels, trim);

        (Vector3 Centre, Shape Shape)[] wheels = [.. new[] { design.Front, design.Rear }.SelectMany(axle =>
            BothSides(axle.RightCentre, design.Wheels.Build(axle, detail).At(axle.RightCentre)))];
        var heads = BothSides(car.RightHeadLamp.Centre, car.RightHeadLamp);
        var tails = BothSides(car.RightTailLamp.Centre, car.RightTailLamp);
        if (detail < Detail.Near)
        {
            // Nobody sees a distant wheel turn or a distant lamp break, and one mesh draws faster than nine.
            trim += Shape.Merge(wheels.Concat(heads).Concat(tails).Select(piece => piece.Shape));
        }

        Panels = panels.At(shift).ToMesh();
        Trim = trim.At(shift).ToMesh();
        ClearGlass = seeThrough ? car.Glass.MirrorX().At(shift).ToMesh() : null;
        Wheels = Pieces(wheels);
        HeadLamps = Pieces(heads);
        TailLamps = Pieces(tails);
        Exhausts = [.. car.Exhausts.Select(point => point + shift)];
        Bonnet = car.TopAt(0.01, design.Front.Z - 0.1) + shift;

        CarPiece[] Pieces((Vector3 Centre, Shape Shape)[] pieces) =>
            [.. pieces.Select(piece => CarPiece.Around(piece.Centre + shift, piece.Shape.At(shift)))];
    }

    public Mesh Panels { get; }

    public Mesh Trim { get; }

    public Mesh? ClearGlass { get; }

    public CarPiece[] Wheels { get; }

    public CarPiece[] HeadLamps { get; }

    public CarPiece[] TailLamps { get; }

    public Vector3[] Exhausts { get; }

    public Vector3 Bonnet { get; }

    public (CarPiece Panels, CarPiece Trim, Vector3 Load)? Boot { get; private set; }

    private static (Vector3 Centre, Shape Shape)[] BothSides(Vector3 centre, Shape right) =>
        [(centre with { X = -centre.X }, right.FlipX()), (centre, right)];

    /// <summary>Takes the lid off, and lines both the lid and the hole it leaves.</summary>
    private (Shape Panels, Shape Trim) CutBoot(CarDesign design, Shape panels, Shape trim)
    {
        var (hingeZ, hingeY, sillY) = design.Boot;
        var lid = Region.Everywhere.Behind(hingeZ).Above(sillY);
        var lining = panels.Inside(Region.Everywhere.Behind(hingeZ + 0.5)).Lift(-0.004).Inverted().Hollow();
        double depth = hingeZ - design.Body.Back;
        var load = new Vector3(0, (float)sillY - 0.06f, (float)(hingeZ - depth / 2 + 0.06));
        var floor = Shapes.Floor(design.Body.Stations[0].Width * 1.7, depth).At(load).Black();
        var hinge = new Vector3(0, (float)hingeY, (float)hingeZ) - design.Origin;
        Boot = (Hinged(panels), Hinged(trim + lining), load - design.Origin);
        return (panels.Outside(lid), (trim + lining).Outside(lid) + floor);

        CarPiece Hinged(Shape shape) => CarPiece.Around(hinge, shape.Inside(lid).At(-design.Origin));
    }
}
