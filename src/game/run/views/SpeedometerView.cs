/*
 * Builds the speedometer for a run or, without live figures, for the settings menu. Both public
 * methods prepare the digits and the odometer and pass them to a private Build, which lays out the
 * faces, fill arc, needle and mod arcs and hands them to a SpeedometerCircle. The zero point and
 * sweep come from DialFace, so the arcs and the needle agree with the ticks.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Run.Views;

/// <summary>The dial with its needle, digits and odometer, between the arcs of the two mods.</summary>
internal static class SpeedometerView
{
    private const float Diameter = 370;
    private const float ArcWidth = 0.062f;
    /// <summary>
    /// Measured clockwise from the top and mirrored for the second slot. The arc runs from 142 back
    /// to 7 on the right and from -142 to -7 on the left, which leaves 14 degrees free at the top.
    /// </summary>
    private const float ArcStart = 142;
    private const float ArcSweep = 135;

    public static SpeedometerCircle Build(Mod?[] mods, float topSpeed)
    {
        // The unit factor is applied inside the reading function, so a change of units reaches the
        // figures without a rebuild.
        var speed = Digits().Also(new Readout(car => (float)(car.curSpeed * Units.Factor), Figures.Whole));
        var odometer = Odometer()
            .Also(new Readout(car => (float)(car.vehicleMileageFloat * Units.Factor), far => Figures.Decimal(far, 1), 0.05f));
        return Build(topSpeed, mods, speed, odometer);
    }

    /// <summary>A still dial with made-up mods, for the settings menu.</summary>
    public static SpeedometerCircle Preview()
    {
        var odometer = Odometer();
        // There is no car to read in the menu, so the odometer is composed once from a fixed zero.
        odometer.Compose(() => Figures.Decimal(0, 1));
        return Build(topSpeed: null, [Mod.Nitro, Mod.Boom], Digits(), odometer);
    }

    private static Label Digits() => Theme.Number("0", 74).Named("Speed").Sized(150, 80).At(Anchor.Centre, 0, 10);

    private static Label Odometer() =>
        Theme.Text("", 20).In(Typeface.Bold).Named("Odometer").Sized(84, 26).At(Anchor.Bottom, 0, 14);

    /// <param name="topSpeed">The run's car's, or null for the settings' preview.</param>
    private static SpeedometerCircle Build(float? topSpeed, Mod?[] mods, Label speed, Label odometer)
    {
        bool[] units = [true, false];
        // All the metric faces come first, then all those in miles, each in the order of
        // FullScales. Code that picks a face by index depends on this order.
        UiRect[] faces =
            [.. units.SelectMany(metric => SpeedometerCircle.FullScales.Select(scale => DialFace.Build(scale, metric)))];
        // It has the same geometry as the track behind it and starts empty.
        var fill = Track(Palette.Info).Set(arc => arc.Fill = 0);
        var tip = Theme.Box(Palette.Text, 3).Glowing(Colour.White.WithAlpha(0.4f), 8).Sized(6, 40).At(Anchor.Top);
        // The negated start angle rests the needle on the zero tick.
        var needle = Theme.Group("Needle", tip).Turned(-DialFace.StartAngle);
        var root = Theme.Group("Speedometer").Sized(Diameter, Diameter);
        SpeedometerCircle.ModArc[] arcs = [ModArc(root, mods[0], side: 1), ModArc(root, mods[1], side: -1)];
        root.With(Theme.Disc().Tinted(Palette.Glass.WithAlpha(0.8f)).Set(disc => disc.BorderWidth = 0).Stretch(22).With(
            Theme.Group("Dial", [Track(Palette.Line), fill, .. faces, needle, speed, odometer]).Stretch(7)));
        // A missing top speed marks the preview: InGameOrMenu is false and TopSpeed is 0.
        return root.Owner.Add(new SpeedometerCircle
        {
            InGameOrMenu = topSpeed is not null,
            TopSpeed = topSpeed ?? 0,
            aroowsMaxSpeed = faces,
            speedFillerImage = fill,
            Needle = needle,
            ModArcs = arcs,
        });
    }

    /// <summary>
    /// Spans exactly the range of the ticks, so a half-filled arc ends at the middle of the scale.
    /// </summary>
    private static Arc Track(Colour colour) =>
        Theme.Ring(colour, 0.085f).Set(arc => (arc.StartAngle, arc.Sweep) = (DialFace.StartAngle, DialFace.Sweep));

    /// <summary>The first slot climbs the right side of the dial and the second the left, each from its icon.</summary>
    private static SpeedometerCircle.ModArc ModArc(UiRect dial, Mod? mod, int side)
    {
        // An empty slot gets a default colour. Its two arcs are still created, so that the dial
        // has one entry for each slot, but they are not hung on the dial.
        var hue = mod?.Hue() ?? default;
        var arcs = new SpeedometerCircle.ModArc(Curve(Colour.Lerp(hue, Palette.Ink, 0.65f)), Curve(hue));
        if (mod is { } fitted)
        {
            // The side is 1 or -1, which puts the icon 98 to the right or left of the bottom
            // centre, near the start of its arc.
            var icon = Theme.Disc().Bordered(hue, 2).Sized(50, 50).At(Anchor.Bottom, side * 98, -6);
            dial.With(Curve(Palette.Glass), arcs.Capacity, arcs.Charge, icon.With(Theme.Icon(fitted.Icon(), 30).Tinted(hue)));
        }

        return arcs;

        // Start and sweep take opposite signs, so both arcs climb from the bottom towards the top.
        Arc Curve(Colour colour) =>
            Theme.Ring(colour, ArcWidth).Set(arc => (arc.StartAngle, arc.Sweep) = (side * ArcStart, -side * ArcSweep));
    }
}
