namespace Korvell.Game.Daily;

/// <summary>What a Christmas present holds. The numbers are part of the saved keys.</summary>
public enum PresentKind
{
    SmallGemOffer,
    Gems,
    Money,
    Mods,
    LargeGemOffer,
}

/// <summary>A wrapped present in the garage.</summary>
public sealed class Present : Behaviour
{
    public required PresentKind presentInt { get; init; }

    /// <summary>The space that it fills. It has no solid, which would stand in the way of the car.</summary>
    public required Bounds Box { get; init; }

    public static string PathOf(PresentKind kind) => $"Prefabs/Gifts/Present_{(int)kind + 1}";

    public bool IsHitBy(Ray ray)
    {
        var toCentre = Owner.ToWorld(Box.Centre) - ray.Origin;
        float radius = Box.Size.Length() * Owner.WorldScale.X * 0.4f;
        return Vector3.Dot(toCentre, ray.Direction) > 0 && Vector3.Cross(toCentre, ray.Direction).Length() < radius;
    }

    public void GetPresent(ChristmassTime sendTo) => sendTo.ShowGift(presentInt);
}
