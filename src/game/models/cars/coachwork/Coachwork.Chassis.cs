/*
 * Builds the parts that the constructor adds to each car before the design's own fittings. It
 * needs Skin, Roof, Glass and the uncut body to be set already. Right halves go through Add or
 * Painted, which mirror them; whole parts go through AddSingle.
 */
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

// What every car has: a cabin, wheel arches, an underside and a plate.
internal sealed partial class Coachwork
{
    private const double ArchGap = 0.05;

    private int ArchSides => IsShowroom ? 20 : 10;

    /// <summary>
    /// Drawn in (z, y) around the wheel's centre, which stands one radius above the road: a radius
    /// of 0.32 gives an arch of 0.37.
    /// </summary>
    private Outline ArchOutline(Axle axle, double extra = 0) =>
        Outline.Circle(axle.Radius + ArchGap + extra, ArchSides).At(axle.Z, axle.Radius);

    /// <summary>
    /// Cuts only from the well's inner end outwards, at x = 0.48 for a default axle. AddArch
    /// repeats this sum for its well, so change both together.
    /// </summary>
    private Region Arch(Axle axle) => Region.FromSide(ArchOutline(axle)).RightOf(axle.Outside - axle.Width - 0.12);

    private void AddCabin(bool seeThrough)
    {
        var cabin = design.Cabin;
        Add(IsNear ? cabin.WindowFrames(detail) : Shape.Empty);
        if (!seeThrough)
        {
            Add(Glass);
            return;
        }

        Add(Roof.Lift(-0.004).Inverted().Paint(CarColours.Plastic), OnTop(cabin.Plan()).Paint(CarColours.Plastic));
        // Already whole: the seats are mirrored and the steering wheel is on the left only.
        AddSingle(cabin.Furniture());
    }

    private void AddUnderside()
    {
        var body = design.Body;
        double floor = body.Stations.Min(station => station.Floor);
        double inner = design.Rear.Outside - design.Rear.Width - 0.06;
        double front = design.Front.Z + 0.36;
        // Keeps the open top of the box under the bonnet: a 0.32 wheel allows 0.69, but a body
        // 0.66 high there brings it down to 0.62.
        double height =
            design.OpenWheels ? floor + 0.1 : Math.Min(design.Front.Radius * 2 + ArchGap, TopAt(0.01, front).Y - 0.04);
        AddSingle(Box((-inner, floor - 0.02, design.Rear.Z - 0.42), (inner, height, front)).Omit((0, 1, 0)).Hollow());
        if (IsNear && !design.OpenWheels)
        {
            AddArch(design.Front);
            AddArch(design.Rear);
        }
    }

    /// <summary>The dark well of a wheel arch and, close up, its lip: both follow the arch as far as there is bodywork.</summary>
    private void AddArch(Axle axle)
    {
        // Tests the uncut body, since the skin already has its holes, and calls Hit directly
        // because SideAt gives a point even for a miss. The angle is 0 at the top of the arch, so
        // the sorted run breaks at the bottom, and goes from the rear end over the top to the
        // front.
        var edge = ArchOutline(axle).Points.Zip(ArchOutline(axle, 0.05).Points)
            .Where(pair => uncut.Hit((Afar, pair.First.Y, pair.First.X), (-1, 0, 0)) is not null)
            .OrderBy(pair => MathF.Atan2(pair.First.X - (float)axle.Z, pair.First.Y - (float)axle.Radius))
            .Select(pair => (Inner: SideAt(pair.First.X, pair.First.Y), Outer: SideAt(pair.Second.X, pair.Second.Y)))
            .ToList();
        var flare = new Vector3((float)design.Flare, 0, 0);
        float well = (float)(axle.Outside - axle.Width - 0.12);
        Add(Sleeve([.. edge.Select(at => new[] { at.Inner + flare, at.Inner with { X = well } })], closed: false)
            .Inverted().Hollow());
        if (IsShowroom)
        {
            // Three points across: on the body, partly raised, then fully out at the rim, where
            // the lip meets the well.
            Painted(Sheet(2, edge.Count - 1, (u, v) =>
            {
                var (inner, outer) = edge[(int)Math.Round(v * (edge.Count - 1))];
                return u switch { 0 => outer, 1 => inner + flare, _ => Vector3.Lerp(inner, outer, 0.4f) + flare };
            }).Smooth(50));
        }
    }

    /// <summary>A blank plate on a plinth that reaches into the tail, just under where the lettered one will lie.</summary>
    private void AddPlate()
    {
        var plate = design.Plate;
        var size = plate.Size * plate.Scale;
        // Here z grows into the car, so the blank lies 5 mm behind the lettered plate.
        var blank = Panel(size.X, size.Y).Paint(CarColours.Ivory).NightGlow(0.3).At(0, 0, 0.005);
        var plinth = Box(size.X + 0.03, size.Y + 0.03, 0.14).Omit((0, 0, 1)).Black().At(0, 0, 0.08);
        AddSingle((IsNear ? blank + plinth : blank).TurnX(plate.Tilt).At(plate.Position + design.Origin));
    }
}
