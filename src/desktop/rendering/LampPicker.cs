using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

/// <summary>Chooses, for each mesh, the few point and spot lights that matter most to it.</summary>
internal sealed class LampPicker
{
    // The sizes of surface.frag's lamp loop.
    public const int Few = 3;
    public const int Most = 6;

    private const float FadeStart = 90;
    private const float FadeEnd = 130;
    private const float TwinGap = 1.7f;

    private readonly List<Lamp> lamps = [];
    private readonly Vector4[] places = new Vector4[Most];
    private readonly Vector4[] colours = new Vector4[Most];
    private readonly Vector4[] axes = new Vector4[Most];
    private int picked;

    /// <summary>Gathers the lamps whose light the camera may see, the most prominent first.</summary>
    public void Collect(SceneView view)
    {
        lamps.Clear();
        var frustum = view.Camera.Frustum;
        foreach (var light in view.World.Lights)
        {
            var place = light.Owner.PrecisePosition - view.Eye;
            float intensity = light.Intensity * Blend.Share(FadeEnd, FadeStart, place.Length());
            if (light.Kind is LightKind.Point or LightKind.Spot && intensity > 0 && Lamp.Of(light, place, intensity) is var lamp
                && frustum.Touches(lamp.Reach))
            {
                AddOrMerge(lamp);
            }
        }

        lamps.Sort(static (a, b) => b.Prominence.CompareTo(a.Prominence));
    }

    /// <summary>Picks the lamps that reach into a box and tells how many there are.</summary>
    public int Pick(in Bounds bounds)
    {
        picked = 0;
        Array.Clear(colours);
        foreach (var lamp in lamps)
        {
            bool overlaps = Vector3.LessThanAll(lamp.Reach.Min, bounds.Max) && Vector3.LessThanAll(bounds.Min, lamp.Reach.Max);
            if (!overlaps)
                continue;

            (places[picked], colours[picked], axes[picked]) = (lamp.Place, lamp.Colour, lamp.Axis);
            if (++picked == Most)
                break;
        }

        return picked;
    }

    public void Describe(ShaderProgram program)
    {
        int count = picked switch { 1 => 1, <= Few => Few, _ => Most };
        program.Set("lampPlace", places.AsSpan(0, count));
        program.Set("lampColour", colours.AsSpan(0, count));
        program.Set("lampAxis", axes.AsSpan(0, count));
    }

    /// <summary>Twin beams, such as a car's headlights, cost half as much when drawn as one.</summary>
    private void AddOrMerge(in Lamp lamp)
    {
        for (int i = 0; i < lamps.Count; i++)
        {
            var twin = lamps[i];
            bool isParallel = lamp.Axis != Vector4.Zero && Vector4.Distance(lamp.Axis, twin.Axis) < 0.1f;
            if (!isParallel || Vector4.Distance(lamp.Place, twin.Place) > TwinGap)
                continue;

            var colour = (twin.Colour + lamp.Colour) with { W = twin.Colour.W };
            lamps[i] = twin with { Place = (twin.Place + lamp.Place) / 2, Colour = colour };
            return;
        }

        lamps.Add(lamp);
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
