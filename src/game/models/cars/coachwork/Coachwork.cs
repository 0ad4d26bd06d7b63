using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>One design being built at one level of detail. Whatever is added to the right half appears on the left too.</summary>
internal sealed partial class Coachwork
{
    /// <summary>A distance from which a measuring ray starts outside any car.</summary>
    private const double Afar = 9;

    private readonly CarDesign design;
    private readonly Detail detail;
    private readonly List<Shape> panels = [];
    private readonly List<Shape> trim = [];
    private readonly List<Shape> headLamp = [];
    private readonly List<Shape> tailLamp = [];
    private readonly List<Vector3> exhausts = [];

    /// <summary>The body before the arches are cut, for measuring.</summary>
    private readonly Shape uncut;

    /// <param name="seeThrough">Whether the windows are real openings with clear glass, and the cabin is furnished.</param>
    public Coachwork(CarDesign design, Detail detail, bool seeThrough)
    {
        this.design = design;
        this.detail = detail;
        uncut = design.Body.Build(detail);
        Roof = seeThrough ? design.Cabin.OpenPanels(detail) : design.Cabin.ClosedPanels(detail);
        Glass = design.Cabin.Glass(detail);
        Skin = design.OpenWheels || !IsNear ? uncut : uncut.Outside(Arch(design.Front)).Outside(Arch(design.Rear));
        Painted(Skin, Roof);
        AddCabin(seeThrough);
        AddUnderside();
        AddPlate();
        design.Fittings(this);
    }

    /// <summary>The right half of the body.</summary>
    public Shape Skin { get; }

    /// <summary>The right half of the roof and the pillars.</summary>
    public Shape Roof { get; }

    /// <summary>The right half of the glass. Unless it is clear, it is part of the trim.</summary>
    public Shape Glass { get; }

    public bool IsNear => detail >= Detail.Near;

    public bool IsShowroom => detail == Detail.Showroom;

    /// <summary>Everything in the car's paint, darker towards the road as the light is.</summary>
    public Shape Panels => Merge(panels).Gloss().Shade(point => Math.Clamp(0.35 + point.Y * 1.05, 0, 1));

    public Shape Trim => Merge(trim);

    public Shape RightHeadLamp => Merge(headLamp);

    public Shape RightTailLamp => Merge(tailLamp);

    public IReadOnlyList<Vector3> Exhausts => exhausts;

    /// <summary>How many sides a small round thing gets.</summary>
    public int Sides => detail switch { Detail.Showroom => 12, Detail.Near => 8, _ => 4 };

    /// <summary>The step between layers of patches; a distant car needs more, or they flicker.</summary>
    private double Layer => IsNear ? 0.005 : 0.015;

    public void Painted(params IEnumerable<Shape> halves) => panels.Add(Merge(halves).MirrorX());

    public void Add(params IEnumerable<Shape> halves) => trim.Add(Merge(halves).MirrorX());

    /// <summary>Adds what has no twin on the left.</summary>
    public void AddSingle(params IEnumerable<Shape> parts) => trim.AddRange(parts);

    /// <summary>Adds what cannot be made out from further away than a few car lengths.</summary>
    public void AddNear(params IEnumerable<Shape> halves) => Add(IsNear ? halves : []);

    /// <summary>Adds what only shows from close by.</summary>
    public void AddFine(params IEnumerable<Shape> halves) => Add(IsShowroom ? halves : []);

    /// <summary>Gives all panels above a height a colour of their own, whatever the car's paint.</summary>
    public void TwoTone(double y, Colour colour)
    {
        var (all, above) = (Merge(panels), Region.Everywhere.Above(y));
        panels.Clear();
        panels.Add(all.Outside(above));
        trim.Add(all.Inside(above).Paint(colour).Gloss(0.8));
    }

    public void HeadLamp(params IEnumerable<Shape> lenses) => headLamp.AddRange(lenses);

    public void TailLamp(params IEnumerable<Shape> lenses) => tailLamp.AddRange(lenses);

    /// <summary>A patch on the nose, outlined in (x, y). Higher layers cover lower ones.</summary>
    public Shape OnNose(Outline outline, int layer = 1) => NoseSkin.Patch(Region.FromEnd(outline), layer * Layer);

    public Shape OnTail(Outline outline, int layer = 1) => TailSkin.Patch(Region.FromEnd(outline), layer * Layer);

    /// <summary>A patch on the flank, outlined in (z, y).</summary>
    public Shape OnSide(Outline outline, int layer = 1) =>
        Skin.Facing((1, 0, 0), 72).Patch(Region.FromSide(outline), layer * Layer);

    /// <summary>A patch on the bonnet or the deck, outlined in (x, z).</summary>
    public Shape OnTop(Outline outline, int layer = 1) =>
        Skin.Facing((0, 1, 0), 60).Patch(Region.FromAbove(outline), layer * Layer);

    public Vector3 NoseAt(double x, double y) => Measure((x, y, Afar), (0, 0, -1));

    public Vector3 TailAt(double x, double y) => Measure((x, y, -Afar), (0, 0, 1));

    public Vector3 SideAt(double z, double y) => Measure((Afar, y, z), (-1, 0, 0));

    public Vector3 TopAt(double x, double z) => Measure((x, Afar, z), (0, -1, 0));

    private Shape NoseSkin => field ??= Skin.Where((centre, normal) => centre.Z > design.Front.Z && normal.Z > 0.17f);

    private Shape TailSkin => field ??= Skin.Where((centre, normal) => centre.Z < design.Rear.Z && normal.Z < -0.17f);

    /// <summary>Where a ray meets the body; for one that passes it by, the body's nearest point.</summary>
    private Vector3 Measure(Point3 from, Point3 direction) => uncut.Hit(from, direction)
        ?? uncut.Points.MinBy(point => Vector3.Cross(point - from.Vector, direction).LengthSquared());
}
