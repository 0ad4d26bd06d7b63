using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

// The parts bin: fittings that many cars share.
internal sealed partial class Coachwork
{
    private const double SeamWidth = 0.014;

    /// <summary>A round headlamp in a chrome bezel, whose bucket reaches back into the body.</summary>
    public void RoundHeadLamp(Point3 at, double radius, double tilt = 0) =>
        HeadLamp(RoundLamp(radius, shape => shape.TurnX(90 - tilt).At(at)).Lens(CarColours.Beam));

    public void RoundTailLamp(Point3 at, double radius) =>
        TailLamp(RoundLamp(radius, shape => shape.TurnX(-90).At(at)).Lens(CarColours.Red));

    /// <summary>A flush headlamp in a dark socket.</summary>
    public void FlushHeadLamp(Outline outline)
    {
        AddNear(OnNose(outline.Inset(-0.014), 2).Hollow());
        HeadLamp(OnNose(outline, 3).Lens(CarColours.Beam));
    }

    public void FlushTailLamp(Outline outline)
    {
        AddNear(OnTail(outline.Inset(-0.014), 2).Hollow());
        TailLamp(OnTail(outline, 3).Lens(CarColours.Red));
    }

    /// <summary>A dark opening in the nose, crossed by bars of the given colour.</summary>
    public void Grille(Outline opening, int bars, Colour colour)
    {
        var (low, high) = (opening.Points.Min(point => point.Y), opening.Points.Max(point => point.Y));
        var backing = OnNose(opening).Hollow();
        Add(backing);
        AddNear(Enumerable.Range(1, bars).Select(bar => low + (high - low) * bar / (bars + 1.0))
            .Select(y => backing.Patch(Region.Everywhere.Above(y - 0.007).Below(y + 0.007), 0.003).Paint(colour).Gloss()));
    }

    /// <summary>A moulded band around the nose (ahead of a positive z) or the tail (behind a negative one).</summary>
    public Shape Band(double z, double low, double high, double thickness = 0.035)
    {
        var level = Region.Everywhere.Above(low).Below(high);
        var region = z > 0 ? level.AheadOf(z) : level.Behind(z);
        return IsNear ? Skin.Emboss(region, thickness) : Skin.Facing((0, 0, z), 60).Patch(region, Layer);
    }

    /// <summary>A chrome bar that stands off the nose or the tail and wraps around its corner as far as z.</summary>
    public void ChromeBumper(double z, double y, double height)
    {
        var centre = new Vector3(0.001f, (float)y, (float)z);
        double[] bearings = IsShowroom ? [0, 30, 50, 60, 65, 69, 73, 79, 90] : [0, 58, 70, 90];
        var rings = bearings.Select(degrees =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((float)degrees));
            var outwards = new Vector3(sin, 0, cos * Math.Sign(z));
            var onBody = Measure(centre + outwards * 3, -outwards);
            var away = Vector3.Normalize(outwards with { X = sin * sin * sin * 0.6f });
            var section = Outline.Of((-0.02, -0.5), (0.04, -0.42), (0.062, 0), (0.04, 0.42), (-0.02, 0.5));
            return section.Points.Select(point => onBody + away * point.X + Vector3.UnitY * point.Y * (float)height).ToArray();
        });
        Add(Loft([.. rings]).Smooth(60).Chrome());
    }

    /// <summary>Shut lines at each z, from the sill up, with a handle ahead of all but the last.</summary>
    public void Doors(double sill, double handleY, Colour handles, params double[] edges)
    {
        Seams(edges.Select(z => OnSide(Outline.Between(z, sill, z + SeamWidth, 3))));
        Seams(OnSide(Outline.Between(edges[0], sill, edges[^1], sill + SeamWidth)));
        AddFine(edges.SkipLast(1).Select(z => Box(0.04, 0.028, 0.14).At(SideAt(z + 0.15, handleY)).Paint(handles).Gloss()));
    }

    /// <summary>The shut line around a bonnet or a boot lid.</summary>
    public void Lid(double halfWidth, double from, double to) => Seams(
        OnTop(Outline.Between(halfWidth, from, halfWidth + SeamWidth, to)),
        OnTop(Outline.Between(0, from, halfWidth, from + 2 * SeamWidth)),
        OnTop(Outline.Between(0, to - 2 * SeamWidth, halfWidth, to)));

    /// <summary>A door mirror on a short arm; without a colour its shell takes the car's paint.</summary>
    public void Mirror(Point3 at, Colour? colour = null, double width = 0.15, double height = 0.09)
    {
        if (!IsNear)
            return;

        var face = IsShowroom ? Outline.Rectangle(width, height).Rounded(0.03, 1) : Outline.Rectangle(width, height);
        var shell = Loft(face.AtDepth(0), face.Inset(0.022).AtDepth(0.07)).Smooth(60).At(at);
        (colour is null ? panels : trim).Add(shell.Paint(colour ?? Colour.White).Gloss().MirrorX());
        AddFine(Fill(face.Inset(0.01)).At(0, 0, -0.003).At(at).Paint(Colour.Hex(0x9DB8CF)).Gloss());
        AddFine(Rod((0, -0.02, 0.03), (-width / 2 - 0.07, -0.07, 0.05), 0.018).At(at).Black());
    }

    /// <summary>A tailpipe that ends at a point; with <paramref name="paired"/> it has a twin on the left.</summary>
    public void Exhaust(Point3 at, double radius, bool paired = true)
    {
        var pipe = Cylinder(radius, 0.3, Sides).Smooth(60).Chrome().TurnX(90)
            + Fill(Outline.Circle(radius * 0.78, Sides)).Hollow().At(0, 0, -0.003);
        exhausts.AddRange(paired ? [at, at.Vector with { X = -at.Vector.X }] : [at]);
        if (IsNear)
            AddSingle(paired ? pipe.At(at).MirrorX() : pipe.At(at));
    }

    /// <summary>The model's name on the tail.</summary>
    public void Badge(string name, double x, double y)
    {
        if (IsShowroom)
        {
            var letters = Lettering.Text(name, 0.034, italic: true).At(x, y, 0);
            AddSingle(letters.Warp(point => point with { Z = TailAt(Math.Abs(point.X), point.Y).Z - 0.012f }).Chrome());
        }
    }

    /// <summary>Shut lines are darker paint: black ones would break up into dashes a few metres away.</summary>
    private void Seams(params IEnumerable<Shape> lines) => Painted(IsNear ? Merge(lines).Paint(Colour.Grey(0.45f)) : Shape.Empty);

    /// <summary>Adds a lamp's bezel and socket, and returns its lens. Both are drawn looking up, then placed.</summary>
    private Shape RoundLamp(double radius, Func<Shape, Shape> place)
    {
        double rim = radius + 0.014;
        AddNear(place(Cone(rim * 0.9, 0.12, Sides, rim).Omit((0, -1, 0)).At(0, -0.1, 0).Smooth(60).Chrome()));
        AddNear(place(Fill(Outline.Circle(radius, Sides)).TurnX(90).At(0, 0.023, 0).Hollow()));
        return place(Cone(radius, radius * 0.2, Sides, radius * 0.6).Omit((0, -1, 0)).Smooth(60).Shade(0.75).At(0, 0.025, 0));
    }
}
