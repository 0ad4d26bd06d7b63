/*
 * Models wrapped boxes with a lid, stars, crossed ribbons and a bow, and merges each into a single
 * mesh. Wrapped derives its measurements from the width and height it is given, so a present of
 * another size keeps its proportions. The list is built once, when the class is first used, and
 * the same meshes are handed out from then on.
 */
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models;

/// <summary>The five Christmas presents, each in its own paper. They are small, and scaled up where they are placed.</summary>
internal static class PresentModels
{
    private const double RibbonShare = 0.16;

    public static IReadOnlyList<Mesh> All { get; } =
    [
        Wrapped(0.17, 0.14, paper: 0x8A3FC0, ribbon: 0xFFD552),
        Wrapped(0.11, 0.14, paper: 0xD8262F, ribbon: 0xFFF6E6),
        Wrapped(0.105, 0.085, paper: 0x14894C, ribbon: 0xE0303A),
        Wrapped(0.13, 0.085, paper: 0x2470D0, ribbon: 0xE8EEF6),
        Wrapped(0.18, 0.15, paper: 0xF2B62E, ribbon: 0xC01E3C),
    ];

    private static Mesh Wrapped(double width, double height, int paper, int ribbon)
    {
        double lid = width * 1.08;
        var box = Block(width, height * 0.85, width, width * 0.02).Paint(Colour.Hex(paper)).Shade(0.7)
            + Box(lid, height * 0.22, lid, width * 0.02).At(0, height * 0.89, 0).Paint(Colour.Hex(paper) * 1.08f);
        // Cut from the box's own surface and raised a little, so it follows the step of the lid; a
        // width of 0.17 gives a ribbon 0.0272 wide.
        var band = box.Patch(Region.FromAbove(Outline.Rectangle(width * RibbonShare, 1)), width * 0.01);
        // The stars sit at 0.505 of the width, just off the side at 0.5, so that the two surfaces
        // do not coincide.
        var dots = Fill(Outline.Star(width * 0.08, width * 0.04)).At(width * 0.28, height * 0.2, -width * 0.505)
            .Repeat(2, (0, height * 0.36, 0)).MirrorX().Around(4).Paint(Colour.White);
        var loop = Torus(width * 0.17, width * 0.05, sides: 8, tubeSides: 4)
            .Scale(1.2, 3, 0.7).TurnX(90).At(width * 0.2, 0, 0).TurnZ(35);
        // The turn by 45 degrees sets the four loops between the arms of the ribbon cross.
        var bow = (loop.Around(4).TurnY(45) + Sphere(width * 0.09, 6)).At(0, height * 1.03, 0);
        return Merge(box, dots, (band + band.TurnY(90) + bow).Paint(Colour.Hex(ribbon))).Gloss(0.4).ToMesh();
    }
}
