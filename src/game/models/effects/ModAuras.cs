/*
 * Builds the materials and scene objects that show a mod at work on a car. Every method makes
 * fresh objects and keeps no reference, so attaching, scaling and removing them is up to the
 * caller. Shield and BowWave fit themselves to the car's bounds, Afterburners to the exhaust
 * positions, and ShockWave has a fixed radius of 1. Positions are local, so bounds and exhausts
 * must be given in the space of the future parent.
 */
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Effects;

/// <summary>What is seen on and around the car while a mod is in use. Each has a colour of its own.</summary>
internal static class ModAuras
{
    /// <summary>
    /// Shared by the ghost skin, the dust and the shield, so a change here recolours all three.
    /// </summary>
    private static readonly Colour Ice = Colour.Hex(0x4FD8FF);
    private static readonly Colour Ember = Colour.Hex(0xFF5A14);
    private static readonly Colour Gold = Colour.Hex(0xFFC14A);
    private static readonly Colour Jet = Colour.Hex(0x3C78FF);

    /// <summary>
    /// The alpha of 0.4 needs the transparent blending chosen here; the molten skin gives no
    /// blending and no alpha.
    /// </summary>
    public static Material GhostSkin() => new Material(Shading.CarPaint, Blending.Transparent) { Colour = Ice.WithAlpha(0.4f) }
        .Set(Material.Emission, Ice * 0.5f).Set(Material.RimPower, 1);

    public static Material MoltenSkin() => new Material(Shading.CarPaint) { Colour = Colour.Hex(0x601408) }
        .Set(Material.Emission, Ember * 0.65f).Set(Material.SpecularColour, Gold)
        .Set(Material.RimPower, 1).Set(Material.Shininess, 0.6f);

    /// <summary>Specks that hang in the air and drift past.</summary>
    public static SceneObject SuspendedDust()
    {
        var specks = new ParticleStyle
        {
            Shape = SpriteShape.Disc,
            Life = 0.8f,
            Speed = 0.2f,
            Area = new(5, 1.5f, 12),
            Size = (0.06f, 0.06f),
            Colours = (Colour.White, Ice),
            Glows = true,
        };
        // The burst fills the air at once, where the rate alone would need time to build up.
        return new SceneObject("Slow motion") { LocalPosition = new(0, 1.2f, 10) }
            .With(new ParticleEmitter { Style = specks, Burst = 120, Rate = 220 });
    }

    /// <summary>A faceted bubble, brightest where it meets the road.</summary>
    public static SceneObject Shield(Bounds car)
    {
        var bubble = Sphere(1, 16).Fade(Ice.WithAlpha(0.3f), Ice.WithAlpha(0.02f)).Mottle(0.5)
            + Torus(1, 0.012, 32, 4).Paint(Ice);
        // The sphere has a radius of 1, so the scale is a radius while car.Size is a full extent.
        // Factors above 0.5 therefore reach past the car: a width of 1.8 gives 0.72 * 1.8 + 0.1 =
        // 1.396, against a half width of 0.9.
        var size = car.Size * new Vector3(0.72f, 0.95f, 0.66f) + new Vector3(0.1f);
        return new SceneObject("Shield") { LocalPosition = car.Centre with { Y = car.Min.Y + 0.3f }, Scale = size }
            .With(Glows.View(bubble));
    }

    /// <summary>A cone of fire that is pushed ahead of the bumper and streams back past the flanks.</summary>
    public static SceneObject BowWave(Bounds car)
    {
        // The profile is turned upright, so the fade from clear tail to gold tip must come before
        // TurnX lays the cone forward. Its tip then lies 0.8 ahead of the bumper and its open end
        // 2.6 behind. The scale comes last and flattens the height only.
        var cone = Lathe(18, (1.55, -2.6), (1.3, -1), (0.9, 0), (0.4, 0.6), (0, 0.8))
            .Fade(Ember.WithAlpha(0), Gold.WithAlpha(0.55f)).TurnX(90).Scale(1, 0.8, 1);
        var embers = ParticleStyle.Sparks with
        {
            Direction = -Vector3.UnitZ,
            Spread = 32,
            Speed = 16,
            Life = 0.35f,
            Gravity = 0,
            FollowsEmitter = true,
        };
        return new SceneObject("Ram") { LocalPosition = car.Centre with { Z = car.Max.Z } }
            .With(Glows.View(cone), new ParticleEmitter { Style = embers, Rate = 160 });
    }

    /// <summary>A blue jet from each exhaust.</summary>
    public static SceneObject Afterburners(IEnumerable<Vector3> exhausts)
    {
        var flame = ParticleStyle.Fire with
        {
            Direction = -Vector3.UnitZ,
            Spread = 4,
            Speed = 8,
            Life = 0.16f,
            Gravity = 0,
            Area = new(0.02f, 0.02f, 0.08f),
            Size = (0.3f, 0.1f),
            Colours = (Colour.Hex(0x9CD4FF), Jet),
        };
        // Each pipe gets a child of its own, and all of the emitters use the one flame style.
        // Without exhausts the parent has no jets.
        return new SceneObject("Nitro").With(exhausts.Select(pipe => new SceneObject("Jet") { LocalPosition = pipe }.With(
            new ParticleEmitter { Style = flame, Rate = 180 },
            new Flare { Colour = Jet, Size = 0.9f })));
    }

    /// <summary>A ring of fire with a radius of 1, under a faint dome.</summary>
    public static SceneObject ShockWave(out Material glow)
    {
        var ring = Lathe(40, (0.6, 0), (0.93, 0.004), (1, 0.008), (0.99, 0.04), (0.95, 0.14))
            .Paint(point => Colour.Lerp(Ember, Gold, Heat(point)).WithAlpha(Heat(point)));
        var embers = ParticleStyle.Sparks with
        {
            Spread = 100,
            Speed = 26,
            Life = 0.7f,
            Size = (0.12f, 0.04f),
            FollowsEmitter = true,
        };
        // The material is new for each blast and handed out, so the caller can change one ring's
        // glow without touching another.
        glow = Glows.NewMaterial();
        return new SceneObject("Blast").With(Glows.View(ring, glow), new ParticleEmitter { Style = embers, Burst = 160 });

        // The product is highest at the outer rim near the ground. It falls to nothing at the
        // inner edge, where the radius is 0.6, and at the upper lip, where the height is 0.14, so
        // neither edge shows as a hard line.
        static float Heat(Vector3 point) => Blend.Share(0.6f, 1, point.Length()) * Blend.Share(0.14f, 0, point.Y);
    }
}
