/*
 * Assembles the exteriors of two buildings and the door they use. Hall and Workshop both start
 * from Shell, which makes walls, coping, roof and trim from the room's size, and then add signs,
 * windows, pilasters, jambs and skylights at fixed heights. Room and door sizes come from the
 * garage layout, so the outside follows the room, but the signs and windows don't move with it.
 * The front wall's outer face is at z = −Thickness, and what is fixed to it lies at a smaller z.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Garage.GarageLayout;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>
/// The outsides of the hall and the workshop. Both have their front at z = 0, with a loft that their door slides into.
/// </summary>
internal static class Buildings
{
    private const double Height = 9.4;
    private const double Thickness = 0.5;

    /// <summary>
    /// Windows stand at x = 11.6, 16 and 20.4 and pilasters at 9.4, 13.8, 18.2 and 22.6, so that
    /// each window is midway between two pilasters; both rows need the same step of 4.4. The sign's
    /// back is flush with the wall at z = −0.5, and the letters sit on its front at −0.8.
    /// </summary>
    public static Shape Hall() => Merge(
        Shell(HallHalfWidth, HallBack - HallFront, HallDoorHalfWidth),
        Box(17, 3.6, 0.3, 0.1).Paint(Iron).At(0, 7.2, -0.65),
        Lettering.Text("KORVELL", 2.1, 0.2, 15, italic: true).Shining(AmberLight).At(0, 7.25, -0.8),
        LoftWindow.Repeat(3, (4.4, 0, 0)).At(11.6, 7.1, -Thickness).MirrorX(),
        Jamb(HallHalfWidth + Thickness - HallDoorHalfWidth).At(HallDoorHalfWidth, 0, -Thickness - 0.04).MirrorX(),
        Pilaster.Repeat(4, (4.4, 0, 0)).At(9.4, 0, 0).MirrorX(),
        Skylight.Repeat(6, (7.6, 0, 0)).At(-19, Height - 0.4, 6.5));

    /// <summary>
    /// The row of three windows is centred on x = 0 before it is turned, so that it ends up centred
    /// along the west wall, whose middle is at z = WorkshopHalfSize because the depth is twice
    /// that.
    /// </summary>
    public static Shape Workshop() => Merge(
        Shell(WorkshopHalfSize, WorkshopHalfSize * 2, WorkshopDoorHalfWidth),
        Extrude(Outline.Star(1.5, 1.15, 10), 0.25).Shining(Ice, 0.8).At(0, 7.2, -0.65),
        Extrude(Outline.Circle(0.7), 0.3).Paint(Iron).At(0, 7.2, -0.66),
        LoftWindow.Scale(0.8).At(4.4, 7.1, -Thickness).MirrorX(),
        LoftWindow.Repeat(3, (4.2, 0, 0)).At(-4.2, 6.6, 0).TurnY(90).At(-WorkshopHalfSize - Thickness, 0, WorkshopHalfSize),
        Pilaster.At(2.3, 0, 0).MirrorX(),
        Jamb(WorkshopHalfSize + Thickness - WorkshopDoorHalfWidth).At(WorkshopDoorHalfWidth, 0, -Thickness - 0.04).MirrorX(),
        Skylight.At(3, Height - 0.4, 7).MirrorX(),
        Cylinder(0.5, 3.5, 8).Paint(Steel).At(-5, Height - 0.4, 12));

    /// <summary>A sectional door with a band of panes, standing on y = 0.</summary>
    public static Shape Door(double halfWidth)
    {
        const int Sections = 6;
        double section = DoorHeight / Sections;
        // Truncation keeps the row within the door, as a pane takes up 2 m: a half width of 5.5
        // gives 5 panes, centred at −4, −2, 0, 2 and 4. Below 1 there are none.
        int panes = (int)halfWidth;
        // Sections are 0.04 short of their pitch, and the thinner iron block behind shows as dark
        // grooves. Panes sit in the middle of the third section and are thicker than the door, so
        // they show on both faces.
        return Merge(
            Box(halfWidth * 2, section - 0.04, 0.12).Repeat(Sections, (0, section, 0)).At(0, section / 2, 0).Paint(Teal)
                .Shade(0.7),
            Block(halfWidth * 2, DoorHeight, 0.06).Paint(Iron),
            Box(halfWidth * 2, 0.2, 0.16).Paint(Amber).At(0, 0.1, 0),
            Box(1.5, 0.45, 0.15).Shining(Lamplight, 0.5).Repeat(panes, (2, 0, 0)).At(1 - panes, section * 2.5, 0)).NightGlow(0.1);
    }

    /// <summary>The brickwork to the right of a door, under a lamp, for the camera passes close by.</summary>
    private static Shape Jamb(double length)
    {
        var lamp = new Vector3(0, 3.1f, -0.45f);
        // The light is worked out while wall and lamp are still centred on x = 0, the space that
        // the lamp's position is given in. The last move puts the wall's near end at x = 0, so
        // callers place it by the door's edge.
        return Merge(Masonry.Wall(length, seed: 5).Inside(Region.Everywhere.Below(DoorHeight)), Masonry.WallLamp.At(lamp))
            .Lit(point => 0.1 + 0.8 * Lighting.Scallop(point, lamp)).At(length / 2, 0, 0);
    }

    private static Shape LoftWindow => Merge(
        Panel(3.2, 2).Fade(Lamplight, Colour.Hex(0xE8933C)).Glow(0.6).At(0, 0, -0.03),
        Panel(0.1, 2).Repeat(5, (0.8, 0, 0)).At(-1.6, 0, -0.08).Paint(Iron),
        Panel(3.3, 0.1).Repeat(3, (0, 1, 0)).At(0, -1, -0.08).Paint(Iron),
        Box(3.6, 0.18, 0.3).Paint(Cream).At(0, -1.14, -0.1));

    /// <summary>
    /// Starts at the top of the teal beam, 0.6 above the door, and ends under the coping. Its back
    /// is sunk 0.025 into the wall, which leaves no gap.
    /// </summary>
    private static Shape Pilaster =>
        Block(0.6, Height - DoorHeight - 0.6, 0.25).Paint(Brick * 1.15f).At(0, DoorHeight + 0.6, -Thickness - 0.1);

    /// <summary>
    /// Callers set it at Height − 0.4, the level of the roof in Shell. Its glass then tops out at
    /// 10.3, above the coping's 9.7, and can be seen over it.
    /// </summary>
    private static Shape Skylight =>
        Block(4, 0.3, 7).Paint(Iron) + Block(3.6, 1, 6.6).Taper(0.05, 0.85).Shining(Lamplight, 0.22).At(0, 0.3, 0);

    /// <summary>
    /// Takes the room's inner half width and depth, and leaves the door's opening free from the
    /// floor to DoorHeight. The door must be narrower than the room, or the front pieces beside it
    /// turn inside out.
    /// </summary>
    private static Shape Shell(double halfWidth, double depth, double doorHalfWidth)
    {
        // A hair outside the room, so that these walls never show through its own.
        double inner = halfWidth + 0.05, outer = halfWidth + Thickness, back = depth + Thickness;
        var walls = Merge(
            Box((inner, 0, -Thickness), (outer, Height, back)).MirrorX(),
            Box((doorHalfWidth, 0, -Thickness), (inner, DoorHeight, -0.05)).MirrorX(),
            Box((-inner, DoorHeight, -Thickness), (inner, Height, -0.05)),
            Box((-inner, 0, depth + 0.05), (inner, Height, back))).Paint(Brick).Lit(point => point.Y < Height ? 0.14 : 0.02);
        var coping = Merge(
            Box((inner - 0.15, Height, -0.7), (outer + 0.2, Height + 0.3, back + 0.2)).MirrorX(),
            Box((-inner, Height, -0.7), (inner, Height + 0.3, 0.1)),
            Box((-inner, Height, depth - 0.1), (inner, Height + 0.3, back + 0.2))).Paint(Cream);
        return Merge(
            walls,
            coping,
            Panel(outer * 2, 0.05).Repeat(9, (0, 0.42, 0)).Paint(Mortar).At(0, DoorHeight + 1, -Thickness - 0.02),
            Merge(
                Box((doorHalfWidth - 0.02, 0, -Thickness - 0.03), (outer, 1.05, -0.1)),
                Box((outer - 0.1, 0, -Thickness), (outer + 0.08, 1.05, back)),
                Box((outer - 0.1, DoorHeight, -Thickness), (outer + 0.15, DoorHeight + 0.6, back)))
                .MirrorX().Paint(Teal).NightGlow(0.2),
            Floor(inner * 2, depth).Paint(Colour.Hex(0x4C4E58)).At(0, Height - 0.4, depth / 2),
            Box((-outer - 0.1, DoorHeight, -1.1), (outer + 0.1, DoorHeight + 0.6, -Thickness)).Paint(Teal),
            Box(outer * 2, 0.1, 0.06).Shining(AmberLight).At(0, DoorHeight + 0.3, -1.12));
    }
}
