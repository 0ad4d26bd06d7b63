namespace Korvell.Platform.Ui;

/// <summary>An upright rectangle with its origin at the bottom left.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Of(Vector2 size) => new(Vector2.Zero, size);

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Shrunk(float by) => new(Min + new Vector2(by), Max - new Vector2(by));

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The upright bounds of this area after a transform.</summary>
    public Area Through(in Matrix3x2 transform)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(transform.X * half.X) + Vector2.Abs(transform.Y * half.Y);
        return Around(Vector2.Transform(Centre, transform), reach * 2);
    }
}
