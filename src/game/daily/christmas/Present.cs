namespace Korvell.Game.Daily;

/// <summary>A wrapped present in the garage.</summary>
public sealed class Present : Behaviour
{
    /// <summary>The radius of the ball that a click must hit, as a share of the box's diagonal.</summary>
    private const float ReachShare = 0.4f;

    public required PresentKind presentInt { get; init; }

    /// <summary>The space that it fills. It has no solid, which would stand in the way of the car.</summary>
    public required Bounds Box { get; init; }

    public static string PathOf(PresentKind kind) => $"Prefabs/Gifts/Present_{(int)kind + 1}";

    public bool IsHitBy(Ray ray)
    {
        var toCentre = Owner.ToWorld(Box.Centre) - ray.Origin;
        float radius = Box.Size.Length() * Owner.WorldScale.X * ReachShare;
        return Vector3.Dot(toCentre, ray.Direction) > 0 && Vector3.Cross(toCentre, ray.Direction).Length() < radius;
    }

    public void GetPresent(ChristmassTime sendTo) => sendTo.ShowGift(presentInt);
}
