namespace Korvell.Platform.Graphics;

/// <summary>
/// Rain or snow. The drops stand in the world but repeat in a box ahead of the camera,
/// so the air is equally full at any speed and nothing needs to be born or to die.
/// </summary>
public sealed class Precipitation : SpriteSource
{
    private const float LongestStreak = 1.6f;

    private static readonly Vector3 Box = new(22, 11, 26);

    // Steps that fill a box evenly, without the clumps of random numbers.
    private static readonly Vector3 Scatter = new(0.8191725f, 0.6710436f, 0.5497005f);

    private readonly List<Bounds> shelters = [];
    private PrecisePoint? lastPlace;
    private Vector3 travel;
    private double seconds;

    public int Drops { get; set; } = 900;

    public Vector3 Velocity { get; set; } = new(0, -14, 0);

    public float Width { get; set; } = 0.02f;

    /// <summary>A drop is drawn as the streak that it covers, as the camera sees it, in this many seconds.</summary>
    public float Stretch { get; set; } = 0.03f;

    /// <summary>How far a flake wanders from side to side, in metres.</summary>
    public float Flutter { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public float Opacity { get; set; } = 0.5f;

    public override void Draw(SpriteBatch batch)
    {
        var path = (Velocity - travel) * Stretch;
        path *= Math.Min(1, LongestStreak / path.Length());
        var centre = batch.Forward * (Box.Z * 0.45f) + Vector3.UnitY * (Box.Y * 0.3f);
        var shift = new Vector3(
            (float)((Velocity.X * seconds - batch.Eye.X) % Box.X),
            (float)((Velocity.Y * seconds - batch.Eye.Y) % Box.Y),
            (float)((Velocity.Z * seconds - batch.Eye.Z) % Box.Z));

        FindShelters(batch, centre);
        for (int drop = 0; drop < Drops; drop++)
        {
            var cell = Scatter * (drop * drop % 4099) + (shift - centre) / Box;
            var place = (cell - Vector3.Round(cell)) * Box + centre;
            if (Flutter > 0)
                place.X += MathF.Sin((float)seconds * 1.3f + drop) * Flutter;
            if (IsSheltered(place))
                continue;

            // Far drops are widened to stay a pixel across, and thinned to match.
            float distance = place.Length();
            float opacity = Opacity * Math.Clamp(distance - 1, 0, 1) * (1 - distance / (Box.Z * 1.2f));
            batch.AddStreak(place, path, Width + distance * 0.002f, new(SpriteShape.Puff, Colour, opacity));
        }
    }

    /// <summary>Its object rides with the camera, which tells how the drops should slant.</summary>
    protected override void OnLateFrame()
    {
        float delta = Time.Delta;
        if (delta > 0 && lastPlace is { } last)
            travel = Vector3.Lerp(travel, (Owner.PrecisePosition - last) / delta, 0.2f);
        lastPlace = Owner.PrecisePosition;
        seconds += delta;
    }

    private void FindShelters(SpriteBatch batch, Vector3 centre)
    {
        shelters.Clear();
        foreach (var shelter in Engine.Graphics.Shelters)
        {
            var bounds = shelter.LocalBounds.Transformed(shelter.Owner.MatrixFrom(batch.Eye));
            if (bounds.DistanceTo(centre) < Box.Z)
                shelters.Add(bounds);
        }
    }

    private bool IsSheltered(Vector3 place)
    {
        foreach (var shelter in shelters)
        {
            if (shelter.DistanceTo(place) == 0)
                return true;
        }

        return false;
    }
}
