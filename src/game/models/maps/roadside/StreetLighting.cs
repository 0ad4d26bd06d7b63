using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>
/// Street lamps stand in pairs at the same places on every piece, so their light can be baked in piece by piece.
/// </summary>
internal static class StreetLighting
{
    private const double Spacing = 24;
    private const double Height = 6.4;
    private const double Reach = 2.3;
    private const double FromKerb = 0.55;
    private const double PoolRadius = 8.5;

    /// <summary>The four lamps of a road piece.</summary>
    public static Scenery Lamps(Colour metal)
    {
        var lamp = Lamp(metal);
        var pair = Group(lamp.TurnY(90).At(FromKerb, 0, 0), lamp.TurnY(-90).At(-RoadSize.Width - FromKerb, 0, 0));
        return Group(pair.At(0, 0, Spacing / 2), pair.At(0, 0, Spacing * 1.5));
    }

    /// <summary>How much lamplight reaches a point, given in the space of the road piece.</summary>
    public static float At(Vector3 point)
    {
        double fromLamps = Math.Abs(point.X + RoadSize.Width / 2) - (RoadSize.Width / 2 + FromKerb - Reach);
        double spill = 0.05 * Math.Clamp(1.3 - fromLamps / 16, 0, 1) * Math.Clamp(1 - point.Y / 16, 0, 1);
        double along = (point.Z + RoadSize.Length) % Spacing - Spacing / 2;
        double pool = Math.Max(1 - (fromLamps * fromLamps + along * along) / (PoolRadius * PoolRadius), 0);
        return (float)(spill + (point.Y < 0.5 ? 1.15 : 0.16) * pool * pool);
    }

    private static Scenery Lamp(Colour metal)
    {
        var mast = Pole(0.1, Height - 0.7, 5, topShare: 0.6) + Lathe(5, (0.19, 0), (0.17, 0.9), (0.09, 1.05))
            + Tube(0.055, 4, (0, Height - 0.75, 0), (0, Height - 0.2, -0.35), (0, Height + 0.05, -1.1),
                (0, Height + 0.1, 0.3 - Reach));
        var plainMast = Pole(0.11, Height - 0.4, 3) + Strut((0, Height - 0.5, 0), (0, Height + 0.1, 0.3 - Reach), 0.08);
        return Group(
            Swap(Sight.Near, mast.Paint(metal), plainMast.Paint(metal)),
            Close(Box(0.36, 0.14, 0.9).At(0, Height + 0.1, -Reach).Paint(metal)),
            Box(0.28, 0.1, 0.66).At(0, Height - 0.02, -Reach).Paint(Hex(0xFFE9B8)).NightGlow(2),
            Place(Fixture.LampGlow).At(0, Height - 0.15, -Reach),
            Fixture.Post);
    }
}
