namespace Korvell.Platform.Scenes;

/// <summary>
/// A node of a scene: a pose, children and behaviours. A new object belongs to no scene and nothing on it runs
/// until it hangs under a live one, so it can be built and wired in any order.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Behaviour> behaviours = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>A note that the object never moves.</summary>
    public bool IsStatic { get; set; }

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            for (int i = 0; i < behaviours.Count; i++)
                behaviours[i].NotifyLayerChanged();
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The names from the scene down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Attaches a behaviour and returns it.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        behaviour.Claim();
        behaviour.Create();
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>Attaches behaviours and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Behaviour> added)
    {
        foreach (var behaviour in added)
            Add(behaviour);

        return this;
    }

    /// <summary>Takes in children, which keep their local poses, and returns this object.</summary>
    public SceneObject With(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this);

        return this;
    }

    /// <summary>Makes a child on this object's layer.</summary>
    public SceneObject Child(string childName, Vector3 localPosition = default)
    {
        var child = new SceneObject(childName) { Layer = Layer, LocalPosition = localPosition };
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this object the last child of another.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Path}' cannot hang under itself.");

        var (position, rotation) = (PrecisePosition, Rotation);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);

        if (keepWorldPose)
            SetPose(position, rotation);
        else
            PoseChanged();

        RefreshLiveness();
    }

    /// <summary>Moves this object among its siblings; later ones are drawn over earlier ones.</summary>
    public void SetOrder(int index)
    {
        if (Parent?.children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public override string ToString() => Path;

    internal void Detach(Behaviour behaviour) => behaviours.Remove(behaviour);
}
