using System.Collections.Concurrent;

namespace Korvell.Platform.Scenes;

[Flags]
internal enum Steps
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>Calls the steps of running behaviours in the order in which they were switched on.</summary>
internal sealed class BehaviourRunner
{
    private static readonly ConcurrentDictionary<Type, Steps> StepsByType = new();

    private readonly Queue<Behaviour> unstarted = [];
    private readonly Stack<List<Behaviour>> spareLists = [];
    private readonly Dictionary<Steps, List<Behaviour>> lists = new()
    {
        [Steps.PhysicsStep] = [],
        [Steps.Frame] = [],
        [Steps.LateFrame] = [],
    };

    public void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            unstarted.Enqueue(behaviour);

        var missing = StepsByType.GetOrAdd(behaviour.GetType(), Behaviour.StepsOf) & ~behaviour.Listed;
        behaviour.Listed |= missing;
        foreach (var (step, list) in lists)
        {
            if ((missing & step) != 0)
                list.Add(behaviour);
        }
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var behaviour))
            behaviour.Start();
    }

    public void Run(Steps step)
    {
        RunStarts();

        // Behaviours that have stopped are dropped on the way; those enlisted on the way wait for the next pass.
        var list = lists[step];
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.IsRunning)
            {
                behaviour.Listed &= ~step;
                continue;
            }

            list[kept++] = behaviour;
            if (behaviour.HasStarted)
                behaviour.Take(step);
        }

        list.RemoveRange(kept, count - kept);
    }

    /// <summary>A scratch list; activations nest, and pooled objects go through them all the time.</summary>
    public List<Behaviour> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Behaviour> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
