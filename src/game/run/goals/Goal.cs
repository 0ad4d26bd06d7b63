using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>One goal of a story mission and how far the player has come with it.</summary>
public sealed class Goal(GoalKind kind, float amount)
{
    private double done;

    public GoalKind Kind => kind;

    /// <summary>What is left to do; a combo is not counted down, so for it this stays the level to reach.</summary>
    public float Remaining => (float)Math.Max(0, amount - done);

    public float RemainingShare => Remaining / amount;

    public bool IsReached { get; private set; }

    /// <summary>Counts some driving towards the goal if it is of the goal's kind. A combo is reported as its level.</summary>
    public void Count(GoalKind counted, float value)
    {
        if (counted != kind || IsReached)
            return;

        if (kind != GoalKind.Combo)
            done += value;

        IsReached = (kind == GoalKind.Combo ? value : done) >= amount;
    }
}
