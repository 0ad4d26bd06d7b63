namespace Korvell.Platform.Scenes;

// Switching on and off, and destruction.
public sealed partial class SceneObject
{
    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>Whether the object takes part in the game: it and all its parents are active, in an activated scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsSceneRoot { get; init; }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy() => Engine.Current.Scenes.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        foreach (var node in Tree().ToArray())
        {
            node.IsDestroyed = true;
            foreach (var behaviour in node.behaviours.ToArray())
                behaviour.Finish();
        }

        SetParent(null);
    }

    private void RefreshLiveness()
    {
        bool live = Active && !IsDestroyed && (IsSceneRoot || Parent?.IsLive == true);
        if (live == IsLive)
            return;

        // The whole branch changes before any of its behaviours hears of it, and all are created before any is enabled.
        var runner = Engine.Current.Behaviours;
        var affected = runner.BorrowList();
        MarkLive(live, affected);
        foreach (var behaviour in affected)
            behaviour.Claim();
        foreach (var behaviour in affected)
            behaviour.Create();
        foreach (var behaviour in affected)
            behaviour.Refresh();

        runner.Return(affected);
    }

    private void MarkLive(bool live, List<Behaviour> affected)
    {
        IsLive = live;
        foreach (var behaviour in behaviours)
        {
            if (!live)
                behaviour.StopRoutines();

            affected.Add(behaviour);
        }

        foreach (var child in children)
        {
            if (child.Active)
                child.MarkLive(live, affected);
        }
    }
}
