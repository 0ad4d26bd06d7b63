namespace Korvell.Platform.Physics;

/// <summary>The start of a touch, as one of its two sides sees it.</summary>
/// <param name="Other">What was touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">The direction in which the touch pushes this side.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, from before the touch slowed them.</param>
public readonly record struct Contact(Solid Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The closing speed along the normal, in metres a second.</summary>
    public float Impact => MathF.Abs(Vector3.Dot(Normal, RelativeVelocity));
}

/// <summary>A behaviour on a body's object, or on a static solid's, that hears of each new touch.</summary>
public interface IContactListener
{
    void OnContact(in Contact contact);
}

/// <summary>A behaviour that hears when a solid enters its object's trigger, or its own body enters one.</summary>
public interface ITriggerListener
{
    void OnTrigger(Solid other);
}

/// <summary>A behaviour that hears when a solid has left its object's trigger.</summary>
public interface ITriggerExitListener
{
    void OnTriggerExit(Solid other);
}
