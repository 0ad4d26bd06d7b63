namespace Korvell.Game.Road;

/// <summary>Fills one pool of road pieces when the scene starts, so that none has to be made during the run.</summary>
public sealed class RoadManager : Behaviour
{
    /// <summary>The pool: its children are the idle pieces.</summary>
    public required SceneObject straightForwardRoot { get; init; }

    /// <summary>One maker for each kind of piece in the pool.</summary>
    public required IReadOnlyList<Func<SceneObject>> straightForward { get; init; }

    /// <summary>How many pieces of each kind there are besides the first.</summary>
    public int howManyDuplicateOnStart { get; init; } = 10;

    protected override void OnCreate()
    {
        foreach (var make in straightForward)
        {
            for (int made = 0; made <= howManyDuplicateOnStart; made++)
                make().Require<RoadMoving>().Join(straightForwardRoot);
        }
    }
}
