using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

/// <summary>Chooses, for each mesh, the few point and spot lights that matter most to it.</summary>
internal sealed class LampPicker
{
    // The sizes of surface.frag's two lamp loops.
    public const int Few = 2;
    public const int Most = 6;

    private const float FadeStart = 90;
    private const float FadeEnd = 130;

    private readonly List<Lamp> lamps = [];
    private readonly Vector4[] places = new Vector4[Most];
    private readonly Vector4[] colours = new Vector4[Most];
    private readonly Vector4[] axes = new Vector4[Most];

    /// <summary>Gathers the lamps whose light the camera may see, the most prominent first.</summary>
    public void Collect(SceneView view)
    {
        lamps.Clear();
        var frustum = view.Camera.Frustum;
        foreach (var light in view.World.Lights)
        {
            var place = light.Owner.PrecisePosition - view.Eye;
            float intensity = light.Intensity * Blend.Share(FadeEnd, FadeStart, place.Length());
            intensity *= light.NightOnly ? view.Atmosphere.Night : 1;
            if (light.Kind is LightKind.Point or LightKind.Spot && intensity > 0 && Lamp.Of(light, place, intensity) is var lamp
                && frustum.Touches(lamp.Reach))
            {
                lamps.Add(lamp);
            }
        }

        lamps.Sort(static (a, b) => b.Prominence.CompareTo(a.Prominence));
    }

    /// <summary>Picks the lamps that reach into a box and tells how many there are.</summary>
    public int Pick(in Bounds bounds)
    {
        int count = 0;
        Array.Clear(colours);
        foreach (var lamp in lamps)
        {
            bool overlaps = Vector3.LessThanAll(lamp.Reach.Min, bounds.Max) && Vector3.LessThanAll(bounds.Min, lamp.Reach.Max);
            if (!overlaps)
                continue;

            (places[count], colours[count], axes[count]) = (lamp.Place, lamp.Colour, lamp.Axis);
            if (++count == Most)
                break;
        }

        return count;
    }

    public void Describe(ShaderProgram program, int count)
    {
        program.Set("lampPlace", places.AsSpan(0, count));
        program.Set("lampColour", colours.AsSpan(0, count));
        program.Set("lampAxis", axes.AsSpan(0, count));
    }

    /// <summary>A light packed as the shader wants it.</summary>
    private readonly record struct Lamp(Vector4 Place, Vector4 Colour, Vector4 Axis, Bounds Reach, float Prominence)
    {
        public static Lamp Of(Light light, Vector3 place, float intensity)
        {
            var reach = Bounds.Around(place, new Vector3(light.Range * 2));
            var (axis, coneOffset) = (Vector3.Zero, 1f);
            if (light.Kind == LightKind.Spot)
            {
                // Full strength over the inner part of the cone, falling to nothing at its rim.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Math.Min(light.SpotAngle, 179) / 2));
                float scale = 1.25f / (1 - cos);
                (axis, coneOffset) = (light.Owner.Forward * scale, -cos * scale);
                var cone = new Bounds(new Vector3(-sin, -sin, 0) * light.Range, new Vector3(sin, sin, 1) * light.Range);
                reach = cone.Transformed(Matrix4x4.CreateFromQuaternion(light.Owner.Rotation) with { Translation = place });
            }

            return new Lamp(
                new Vector4(place, 1 / (light.Range * light.Range)),
                new Vector4(SceneView.Linear(light.Colour) * intensity, coneOffset),
                new Vector4(axis, 0),
                reach,
                intensity * light.Range / (1 + place.Length()));
        }
    }
}
