namespace Korvell.Game.Garage;

/// <summary>A door that slides up to open. A new movement takes over from wherever the door is.</summary>
public sealed class GarageDoor : Behaviour
{
    private const float FirstOpenDelay = 0.2f;
    private const float CloseDelay = 1;
    private const float TravelPerSecond = 0.25f;

    private bool open;

    public required SoundSource audioSource { get; init; }
    public required Sound openSound { get; init; }
    public required Sound closeSound { get; init; }

    /// <summary>The door's height when it is open.</summary>
    public required float upValue { get; init; }

    public float downValue { get; init; }
    public bool openOnStart { get; init; }

    private RoutineSlot Movement => field ??= new(this);

    public void OpenGarage() => Move(toOpen: true, Wait.Frame);

    public void CloseGarage() => Move(toOpen: false, Wait.Seconds(CloseDelay));

    protected override void OnCreate()
    {
        if (openOnStart)
            After(FirstOpenDelay, OpenGarage);
    }

    private void Move(bool toOpen, Wait delay)
    {
        if (open == toOpen)
            return;
        open = toOpen;
        Movement.Start(Slide(delay));
    }

    private IEnumerator<Wait> Slide(Wait delay)
    {
        yield return delay;
        audioSource.PlayOnce(open ? openSound : closeSound);
        float goal = open ? upValue : downValue;
        float rate = TravelPerSecond * (MathF.Abs(upValue) + MathF.Abs(downValue));
        for (float height = Owner.Position.Y; height != goal;)
        {
            height = Blend.Towards(height, goal, rate * Time.Delta);
            Owner.Position = Owner.Position with { Y = height };
            yield return Wait.Frame;
        }
    }
}
