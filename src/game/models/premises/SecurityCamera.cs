using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>A security camera in two parts, both built around the joint between them.</summary>
internal static class SecurityCamera
{
    /// <summary>Its lens looks along −z.</summary>
    public static Shape Housing => Merge(
        Box(0.24, 0.2, 0.46, 0.03).Paint(Cream).Gloss(0.4).At(0, 0.08, -0.1),
        Box(0.28, 0.025, 0.56).Paint(Steel).At(0, 0.19, -0.15),
        Cylinder(0.075, 0.05, 10).TurnX(-90).Paint(Rubber).Gloss().At(0, 0.08, -0.33),
        Box(0.035, 0.035, 0.02).Shining(Red, 3).At(0.085, 0.015, -0.335)).NightGlow(0.2);

    public static Shape Bracket => Merge(
        Tube(0.025, 4, (0, 0, 0), (0, -0.14, 0.04), (0, -0.16, 0.32)),
        Box(0.16, 0.2, 0.03).At(0, -0.16, 0.31)).Paint(Steel);
}
