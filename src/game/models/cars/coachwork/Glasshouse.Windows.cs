/*
 * Makes what fills the openings of the glasshouse, from the same strips and sections as its roof
 * and sides. Glass, frames and the openings in the panels share the SideGlass region, so that
 * their edges agree. Glass and WindowFrames return right halves for the caller to mirror, while
 * Furniture returns both sides.
 */
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

// The glass, its frames, and what is seen through it.
internal sealed partial record Glasshouse
{
    private const double FrameWidth = 0.022;
    private const double SeatPitch = 0.68;

    private (double From, double To)[] Screens => RearWindow == default ? [(RoofFront, Front)] : [(RoofFront, Front), RearWindow];

    public Shape Glass(Detail detail)
    {
        var screens = Screens.Select(screen => SmoothHalf(Strip(detail, screen.From, screen.To, at => Roof(at, detail, 0)), 50));
        // Close up the glass lies 5 mm out, under the frames at 10 mm and the pillars at 14 mm;
        // keep that order, or one hides another.
        return Merge([SideStrip(detail, 0).Inside(SideGlass(0)), .. screens])
            .Lift(detail < Detail.Near ? 0.02 : 0.005).Glass(WindowLine, RoofHeight);
    }

    public Shape WindowFrames(Detail detail)
    {
        var side = SideStrip(detail, 0);
        // Bands along the top, the bottom and the slanting rear edge. Side limits the inset to
        // half the height, so where the window tapers the first two meet and do not cross.
        var aroundSide = Merge(
            Strip(detail, Back, Front, at => [Side(at, 0)[0], Side(at, FrameWidth)[0]]),
            Strip(detail, Back, Front, at => [Side(at, FrameWidth)[1], Side(at, 0)[1]]),
            side.Outside(SideGlass(FrameWidth))).Inside(SideGlass(0));
        var frames = Merge([aroundSide, .. Screens.Select(screen => ScreenFrame(detail, screen.From, screen.To))]);
        var pillars = Merge(Pillars.Select(z => side.Patch(Region.Everywhere.AheadOf(z - 0.04).Behind(z + 0.04), 0.014)));
        // Black applies to the pillars alone; the frames keep their own colour.
        return frames.Smooth().Lift(0.01).Paint(Frames)
            .Gloss(0.7) + (detail == Detail.Showroom ? pillars.TwoSided() : pillars).Black();
    }

    /// <summary>The ground plan inside the windows, in (x, z).</summary>
    public Outline Plan()
    {
        // Runs up the right side from tail to nose, so it takes at least three stations to keep z
        // rising.
        double width = Stations.Max(station => station.Width) - 0.02;
        return Outline.Of(
            (0, Back + 0.04),
            (Stations[0].Width - 0.04, Back + Tail.Bow + 0.04),
            (width, Stations[1].Z),
            (width, Stations[^2].Z),
            (Stations[^1].Width - 0.04, Front - Nose.Bow - 0.04),
            (0, Front - 0.04));
    }

    /// <summary>The backs of the seats and the steering wheel: all that shows above the window line.</summary>
    public Shape Furniture()
    {
        double headroom = Math.Min(RoofHeight - WindowLine, 0.55);
        // Half the cabin's width, midway up the headroom: 0.7 at the window line, leaning 0.5 over
        // a headroom of 0.4, gives 0.6.
        double width = Stations[1].Width - Lean * headroom / 2;
        double frontRow = RoofFront - 0.5;
        var seat = Block(width * 0.7, headroom * 0.55, 0.13).Taper(0.8, 0.7).At(0, -headroom * 0.1, 0)
            + Block(0.2, headroom * 0.24, 0.08).Taper(0.8, 0.8).At(0, headroom * 0.47, 0);
        var seats = seat.Paint(Upholstery).Shade(0.45).Smooth(100).TurnX(-10)
            .At(width * 0.5, WindowLine, frontRow).Repeat(SeatRows, (0, 0, -SeatPitch)).MirrorX();
        // Added after the seats are mirrored, so there is just one, in front of the left seat.
        var wheel = Torus(0.15, 0.035, 10, 3).Smooth(130).TurnX(-68).At(-width * 0.5, WindowLine + 0.05, RoofFront + 0.05);
        return seats + wheel.Paint(CarColours.Gunmetal);
    }

    /// <summary>
    /// The inset moves only the rear edge, forwards.
    /// </summary>
    private Region SideGlass(double inset) => Region.FromSide(Outline.Of(
        (SideGlassEnd.Low + inset, WindowLine), (Front, WindowLine), (Front, RoofHeight),
            (SideGlassEnd.High + inset, RoofHeight)));

    private Shape ScreenFrame(Detail detail, double from, double to)
    {
        // An upright screen covers little z, so its frame has to take less of it.
        double margin = FrameWidth * Math.Min(to - from, 1) * 1.5;
        // Two bands cross the ends and the third joins them along the outer edge. A screen 0.8
        // long gets end bands of about 0.026, and one of 1 or more gets 0.033.
        return Merge(
            Strip(detail, from, from + margin, at => Roof(at, detail, 0)),
            Strip(detail, to - margin, to, at => Roof(at, detail, 0)),
            Strip(detail, from + margin, to - margin, at => [Roof(at, detail, FrameWidth)[^1], Roof(at, detail, 0)[^1]]));
    }
}
