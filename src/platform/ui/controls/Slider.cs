namespace Korvell.Platform.Ui;

/// <summary>Chooses a number along its rectangle. It moves its handle and fills its bar, if it is given them.</summary>
public sealed class Slider : Control, IDragListener, IArranger
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool Vertical { get; init; }

    public Fillable? Bar { get; set; }

    public UiRect? Handle { get; set; }

    public Action<float>? Changed { get; set; }

    /// <summary>The share of its range by which a held key moves the value each second. Without it a key sets the top.</summary>
    public float KeyShare { get; init; }

    private bool IsKeyHeld { get; set; }

    /// <summary>Setting another value calls <see cref="Changed"/>, whoever sets it.</summary>
    public float Value
    {
        get;
        set
        {
            float next = Math.Clamp(value, Min, Max);
            if (next != field && !float.IsNaN(next))
            {
                field = next;
                Changed?.Invoke(next);
            }
        }
    }

    internal override bool TakesHeldKey => true;

    private float Share => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    public void SetQuietly(float value)
    {
        (var changed, Changed) = (Changed, null);
        Value = value;
        Changed = changed;
    }

    void IArranger.Arrange(Vector2 size)
    {
        Bar?.Fill = Share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Vertical ? new Vector2(0.5f, Share) : new Vector2(Share, 0.5f);
    }

    void IDragListener.OnDrag(Finger finger)
    {
        if (IsHeld)
            OnHeld(finger);
    }

    void IDragListener.OnDragEnd(Finger finger)
    {
    }

    protected override void OnHeld(Finger finger)
    {
        IsKeyHeld = finger.IsKey && KeyShare > 0;
        if (IsKeyHeld)
            return;

        var along = finger.IsKey ? Vector2.One : Rect.FromScreen(finger.Position) / Rect.ActualSize;
        float before = Value;
        Value = float.Lerp(Min, Max, Vertical ? along.Y : along.X);
        if (Value != before)
            Engine.Ui.NoteWorked(this);
    }

    protected override void OnLetGo(Finger finger, bool clicked) => IsKeyHeld = false;

    protected override void OnFrame()
    {
        if (IsKeyHeld && IsHeld)
            Value += (Max - Min) * KeyShare * Time.RealDelta;
    }
}
