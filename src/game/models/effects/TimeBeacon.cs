using Korvell.Game.Road;
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Effects;

/// <summary>A time attack's pick-up: a turning stopwatch in a pillar of light, under an arrow that shows its lane.</summary>
internal static class TimeBeacon
{
    /// <summary>The road, seen from the beacon's origin.</summary>
    private const float Ground = -9;

    private const float Radius = 1.1f;
    private const float Height = 70;

    private static readonly Colour Beam = Colour.Hex(0x14F060);
    private static readonly Colour Dark = Colour.Hex(0x14202C);

    public static SceneObject Build()
    {
        var pillar = Lathe(16, (Radius, 0), (Radius, Height)).Fade(Beam.WithAlpha(0.55f), Beam.WithAlpha(0)).Inverted()
            + Torus(Radius, 0.06, 24, 4).Paint(Beam).At(0, 0.08, 0);

        // Added light would vanish against a bright sky, so the pillar tints instead; only its far side, behind the watch.
        var tint = new Material(Shading.Unlit, Blending.Transparent).Set(Material.MaxFog, 0.2f);
        var beacon = new SceneObject("Time pick-up").With(
            Glows.View(pillar.At(0, Ground, 0), tint),
            Solid.Box(new Vector3(2 * Radius, -2 * Ground, 4 * Radius)).AsTrigger());
        beacon.Child("Stopwatch", new Vector3(0, Ground + 2.6f, 0)).With(
            new MeshView(Stopwatch(), new Material()) { CastsShadow = false },
            new Flare { Colour = Beam, Size = 4, Brightness = 0.8f, NightOnly = true },
            new simpleRotation { rotationMultipler = new Vector3(0, 120, 0) });
        beacon.Child("Pointer", new Vector3(0, Ground + 4, 0)).With(
            Glows.View(Arrow(), new Material(Shading.Unlit).Set(Material.MaxFog, 0)), new FarPointer());
        return beacon;
    }

    /// <summary>It stands on its tip. The dark edge sets it off against sky and scenery alike.</summary>
    private static Shape Arrow()
    {
        var outline = Outline.Of((0, 0), (0.8, 0.9), (0.32, 0.9), (0.32, 1.6), (-0.32, 1.6), (-0.32, 0.9), (-0.8, 0.9));
        var flat = Extrude(outline, 0.02);
        return flat.Fade(Beam, Colour.Lerp(Beam, Colour.White, 0.6f)).At(0, 0.17, -0.05) + flat.Scale(1.25, 1.17, 1).Paint(Dark);
    }

    private static Mesh Stopwatch()
    {
        var gold = Colour.Hex(0xFFC14A);
        var casing = Torus(0.72, 0.11, 20).TurnX(90)
            + Cylinder(0.08, 0.3, 6).At(0, 0.75, 0) + Cylinder(0.2, 0.12, 8).At(0, 1.02, 0);
        var face = Cylinder(0.7, 0.1, 20).At(0, -0.05, 0).TurnX(90);
        var hands = Box(0.08, 0.55, 0.14).At(0, 0.24, 0) + Box(0.08, 0.4, 0.14).At(0, 0.17, 0).TurnZ(-115);
        return Merge(casing.Paint(gold).Gloss().Glow(0.5), face.Paint(Colour.White).Glow(0.8), hands.Paint(Dark)).ToMesh();
    }
}
