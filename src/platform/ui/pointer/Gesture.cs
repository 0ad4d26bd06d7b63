/*
 * Finds, once at the start, the nearest rectangle with press listeners and the nearest with drag
 * listeners, which may differ, as for a button in a scrolling list. Press announces the touch, and
 * Follow then takes its later states until HasEnded. A drag that belongs to another rectangle
 * cancels the press, and Release empties the press list so that a listener is not released twice.
 */
namespace Korvell.Platform.Ui;

/// <summary>Follows one finger from press to release and tells the listeners that it came down on.</summary>
internal sealed class Gesture
{
    /// <summary>In canvas units: a shaky click is still a click.</summary>
    private const float DragThreshold = 12;

    private readonly UiSystem ui;
    private readonly List<IPressListener> pressed;
    private readonly List<IDragListener> dragged;
    private readonly UiRect? pressedRect;
    private readonly UiRect? draggedRect;
    private Finger finger;
    private bool isDragging;

    public Gesture(UiSystem ui, UiRect hit, Vector2 position)
    {
        this.ui = ui;
        finger = new Finger(position, Vector2.Zero, position);
        (pressedRect, pressed) = Nearest<IPressListener>(hit);
        (draggedRect, dragged) = Nearest<IDragListener>(hit);
    }

    public bool HasEnded { get; private set; }

    /// <summary>Whether a press that lands on <paramref name="hit"/> is one on the target, not on a control inside it.</summary>
    public static bool Reaches(UiRect hit, UiRect target) => hit.Owner.IsWithin(target.Owner)
        && (target.Owner.Get<Control>() is not { } control || hit.Owner.GetAbove<Control>() == control);

    public void Press() => Tell(pressed, listener => listener.OnPress(finger));

    public void Follow(Touch touch)
    {
        // The move is handled before the release, so End judges the last position; a still finger
        // sends no drag.
        if (touch.Position != finger.Position)
            MoveTo(touch.Position);

        if (touch.Stage == TouchStage.Released)
            End();
    }

    private void MoveTo(Vector2 position)
    {
        finger = finger with { Position = position, Delta = position - finger.Position };
        if (!isDragging && draggedRect is not null && HasLeftItsPlace())
        {
            isDragging = true;
            // If one rectangle hears both, the press goes on and can still end as a click after a
            // drag.
            if (draggedRect != pressedRect)
                Release(clicked: false);
        }

        if (isDragging)
            Tell(dragged, listener => listener.OnDrag(finger));
    }

    private void End()
    {
        HasEnded = true;
        // After a cancelled press the list is empty and this tells nobody.
        Release(clicked: pressedRect is not null && ui.RectAt(finger.Position)?.Owner.IsWithin(pressedRect.Owner) == true);
        if (isDragging)
            Tell(dragged, listener => listener.OnDragEnd(finger));
    }

    private static (UiRect?, List<T>) Nearest<T>(UiRect hit) where T : class
    {
        // Disabled listeners do not count, so the search climbs past them; it ends at the canvas,
        // whose Parent is null.
        for (var rect = hit; rect is not null; rect = rect.Parent)
        {
            List<T> listeners = [.. rect.Owner.Behaviours.Where(behaviour => behaviour.Enabled).OfType<T>()];
            if (listeners.Count > 0)
                return (rect, listeners);
        }

        return (null, []);
    }

    private static void Tell<T>(List<T> listeners, Action<T> news) => listeners.ForEach(listener =>
    {
        // Checked just before each call, since an earlier listener may have stopped this one.
        if (listener is Behaviour { IsRunning: true })
            news(listener);
    });

    /// <summary>
    /// A Control drags from the first move; others wait for more than 12 units, which is 24 pixels
    /// at a scale of 2.
    /// </summary>
    private bool HasLeftItsPlace() => dragged.Exists(listener => listener is Control)
        || Vector2.Distance(finger.Position, finger.Start) > DragThreshold * Canvas.ScaleFor(ui.ScreenSize);

    private void Release(bool clicked)
    {
        Tell(pressed, listener => listener.OnRelease(finger, clicked));
        pressed.Clear();
    }
}
