using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;

namespace Korvell.Game.Models.Maps;

/// <summary>
/// What one map looks like. Road pieces are modelled in their own space, shoulders in that of a <see cref="Plot"/>.
/// </summary>
internal abstract class MapDesign
{
    /// <summary>How far the verge lies above the road.</summary>
    public virtual float Kerb => 0;

    /// <summary>How far from the road's edge a wall, fence or rail keeps the car in the world.</summary>
    public abstract float Verge { get; }

    public virtual bool HasTunnels => false;

    public virtual bool HasStreetLamps => true;

    public abstract Roadway Road { get; }

    /// <summary>What stands over and along a straight piece.</summary>
    public abstract Scenery Straight(Plot plot);

    public abstract Scenery Crossing(Plot plot, double sideRoad);

    public abstract Scenery Shoulder(Plot plot);

    /// <summary>A shoulder with a side road through its middle.</summary>
    public abstract Scenery Junction(Plot plot, double sideRoad);

    /// <summary>The far view, which travels with the camera.</summary>
    public abstract Shape Horizon(Plot plot);

    /// <summary>A kerb and the slabs behind it, darker towards whatever stands at their back.</summary>
    protected Scenery Footway(double left, double right, double width, Colour paving, int rows)
    {
        const double Kerbstone = 0.25;
        var kerb = Ground(left, 0, right, Kerbstone, Kerb) + Wall(left, 0, right, Kerb).Shade(0.7);
        int along = (int)((right - left) / 2);
        var joints = Ground(left, 0, left + 0.05, width, Kerb + 0.005).Repeat(along, ((right - left) / along, 0, 0))
            + Ground(left, Kerbstone, right, Kerbstone + 0.03, Kerb + 0.005).Repeat(rows, (0, 0, (width - Kerbstone) / rows));
        return Group(
            Swap(Sight.Close, Slabs(along, rows).Mottle(0.05), Slabs(2, 1)),
            Near(joints.Paint(Dim(paving, 0.74))),
            kerb.Paint(Dim(paving, 1.12)));

        Shape Slabs(int columns, int across) =>
            Tiles(left, Kerbstone, right, width, columns, across, Kerb).Paint(paving)
                .Shade(point => point.Z > width - 0.1 ? 0.76 : 1);
    }
}
