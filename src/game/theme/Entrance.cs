namespace Korvell.Game.Themes;

/// <summary>Fades and slides its object in each time it is shown, and out again when asked. It runs on real time.</summary>
public sealed class Entrance : UiBehaviour
{
    private FadeGroup group = null!;
    private Vector2 home;
    private float progress;
    private bool isLeaving;

    public float Seconds { get; init; } = 0.22f;

    /// <summary>What moves; without one, the object itself.</summary>
    public UiRect? Moved { get; init; }

    /// <summary>Where it comes from, measured from its place.</summary>
    public Vector2 From { get; init; }

    public float FromScale { get; init; } = 1;

    public bool Fades { get; init; } = true;

    /// <summary>Its controls stop working at once. Switching the object off afterwards is up to the caller.</summary>
    public void Leave()
    {
        isLeaving = true;
        group.Interactable = false;
    }

    protected override void OnCreate()
    {
        group = Owner.Get<FadeGroup>() ?? Owner.Add(new FadeGroup());
        home = (Moved ?? Rect).Position;
    }

    protected override void OnEnable()
    {
        isLeaving = false;
        group.Interactable = true;
        Show(0);
    }

    protected override void OnFrame() => Show(Blend.Towards(progress, isLeaving ? 0 : 1, Time.RealDelta / Seconds));

    private void Show(float share)
    {
        progress = share;
        float away = MathF.Pow(1 - share, 3);
        group.Alpha = Fades ? 1 - away : 1;
        (Moved ?? Rect).Position = home + From * away;
        (Moved ?? Rect).Scale = new Vector2(float.Lerp(1, FromScale, away));
    }
}
