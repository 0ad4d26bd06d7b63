namespace Korvell.Platform.Scenes;

/// <summary>
/// A behaviour of which the game has one at a time. It is registered before anything in its scene is created,
/// and a second one destroys its own object.
/// </summary>
public abstract class Sole<T> : Behaviour
    where T : Sole<T>
{
    private static readonly EngineLocal<T> Registered = new();

    public static T Instance => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    /// <summary>The instance, or null when none has been created or it has gone with its scene.</summary>
    public static T? Current => Registered.Value is { IsDestroyed: false } instance ? instance : null;

    /// <summary>Whether the object, with all under it, is kept when the scene changes.</summary>
    protected virtual bool OutlivesScenes => false;

    internal sealed override void Claim()
    {
        if (!AwaitsCreation || Current == this)
            return;

        if (Current is not null)
        {
            Owner.DestroyNow();
            return;
        }

        Registered.Value = (T)this;
        if (OutlivesScenes)
            Engine.Scenes.Keep(Owner);
    }

    // A registered behaviour would keep the whole of its old scene in memory.
    internal sealed override void Disclaim()
    {
        if (Registered.Value == this)
            Registered.Value = null;
    }
}
