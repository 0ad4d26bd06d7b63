namespace Korvell.Game.Garage;

/// <summary>
/// Where the player is in the garage: a ground, and the screens opened over it, the last on top. The screens push and
/// pop their own venues; the camera, the roster, the header's bars and the help follow <see cref="Moved"/>.
/// </summary>
public sealed class GarageFlow
{
    private readonly List<Venue> stack = [Venue.Garage];
    private readonly List<IGarageScreen> screens = [];
    private readonly Dictionary<(Venue, Step), Action> steps = [];

    private enum Step
    {
        Entering,
        Leaving,
        Resuming,
    }

    /// <summary>Raised after every change of the ground or of the screens, with the venue on top before and after.</summary>
    public event Action<Venue, Venue>? Moved;

    public Venue Current => stack[^1];

    public Venue Ground => stack[0];

    /// <summary>The ground first, then the screens in the order in which they were opened.</summary>
    public IReadOnlyList<Venue> Open => stack;

    public bool IsBusy => screens.Any(screen => screen.IsBusy);

    public bool FreesCamera => screens.All(screen => screen.FreesCamera);

    /// <summary>Whether a venue is on the ground or open, on top or under another screen.</summary>
    public bool IsAt(Venue venue) => stack.Contains(venue);

    /// <summary>Lets a screen's state be read through the flow, whether or not it is open.</summary>
    public void Register(IGarageScreen screen) => screens.Add(screen);

    /// <summary>Runs a step each time the venue is entered, on the ground or as a screen, before <see cref="Moved"/>.</summary>
    public void OnEntering(Venue venue, Action step) => AddStep(venue, Step.Entering, step);

    /// <summary>Runs a step each time the venue is left: the ground moves on, or the screen is closed.</summary>
    public void OnLeaving(Venue venue, Action step) => AddStep(venue, Step.Leaving, step);

    /// <summary>Runs a step each time the screen comes back on top, when one opened over it has closed.</summary>
    public void OnResuming(Venue venue, Action step) => AddStep(venue, Step.Resuming, step);

    /// <summary>The car has set off, arrived or been put somewhere by a skip.</summary>
    public void MoveGround(Venue ground) => Change(() => stack[0] = ground);

    /// <summary>Opens a screen over what is open. A screen that is open already comes to the top.</summary>
    public void Push(Venue venue) => Change(() =>
    {
        stack.Remove(venue);
        stack.Add(venue);
    });

    /// <summary>Closes a screen, and those opened over it. A screen that is not open changes nothing.</summary>
    public void Pop(Venue venue)
    {
        int at = stack.IndexOf(venue);
        if (at > 0)
            Change(() => stack.RemoveRange(at, stack.Count - at));
    }

    /// <summary>Closes every screen down to the ground.</summary>
    public void PopAll() => Change(() => stack.RemoveRange(1, stack.Count - 1));

    public void Show(Venue venue, bool shown)
    {
        if (shown)
            Push(venue);
        else
            Pop(venue);
    }

    private void AddStep(Venue venue, Step kind, Action step) =>
        steps[(venue, kind)] = steps.GetValueOrDefault((venue, kind)) + step;

    private void Change(Action change)
    {
        Venue[] before = [.. stack];
        change();
        Venue[] after = [.. stack];
        if (before.SequenceEqual(after))
            return;

        // A step may open or close a screen in its turn; that change runs its own steps.
        foreach (var left in before.Except(after).Reverse())
            Run(left, Step.Leaving);
        foreach (var entered in after.Except(before))
            Run(entered, Step.Entering);
        if (after[^1] != before[^1] && before.Contains(after[^1]))
            Run(after[^1], Step.Resuming);
        Moved?.Invoke(before[^1], after[^1]);
    }

    private void Run(Venue venue, Step kind) => steps.GetValueOrDefault((venue, kind))?.Invoke();
}
