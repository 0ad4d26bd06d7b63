namespace Korvell.Platform.Scenes;

// Finding behaviours and objects in the tree. Inactive objects are searched too.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest behaviour of a kind on this object or one of its parents.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every behaviour of a kind on this object and under it.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.behaviours.OfType<T>());

    /// <summary>This object and all under it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Whether this object is <paramref name="ancestor"/> or hangs under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
