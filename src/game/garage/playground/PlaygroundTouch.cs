using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>On the playground's camera: chooses the sculpture on which a touch begins, or that the keys step to.</summary>
public sealed class PlaygroundTouch : Behaviour
{
    private bool touched;
    private PlaygroundButton? hovered;

    public required IReadOnlyList<PlaygroundButton> playButtons { get; init; }

    /// <summary>The go and back controls, which are shown for as long as a game type can be picked.</summary>
    public required UiBehaviour Controls { get; init; }

    /// <summary>The keys choose only while no dialog covers it.</summary>
    public required Control Go { get; init; }

    /// <summary>Asks for a choice until one is made.</summary>
    public required UiBehaviour Prompt { get; init; }

    private Camera cam => field ??= Owner.Require<Camera>();

    protected override void OnEnable()
    {
        touched = false;
        Controls.Visible = Prompt.Visible = true;
        RunKeys.GameType.Value = GameType.NotChosen;
    }

    protected override void OnDisable()
    {
        Controls.Visible = false;
        DarkenAll();
        Hover(null);
    }

    protected override void OnFrame()
    {
        Hover(Engine.Ui.IsPointerOverUi ? null : ButtonAt(Engine.Input.Pointer));
        var touches = Engine.Input.Touches;
        if (touches.Count > 0 && !touched && !Engine.Ui.HasFinger(touches[0].Finger))
            Choose(ButtonAt(touches[0].Position));
        touched = touches.Count > 0;
        if (Go.IsWithinReach)
            StepWithKeys(Engine.Input);
    }

    // With Ctrl the arrows step through the tutorial's panels instead.
    private void StepWithKeys(InputState input)
    {
        foreach (var stroke in input.KeyEvents)
        {
            int step = stroke is { Kind: KeyEventKind.Press, WithControl: false } ? Step(stroke.Key) : 0;
            if (step == 0)
                continue;

            int count = playButtons.Count;
            int lit = playButtons.TakeWhile(button => !button.IsLit).Count();
            Choose(playButtons[lit == count ? 0 : (lit + step + count) % count]);
        }

        static int Step(Key key) => key switch
        {
            Key.Right or Key.D => 1,
            Key.Left or Key.A => -1,
            _ => 0,
        };
    }

    private PlaygroundButton? ButtonAt(Vector2 screenPoint)
    {
        var ray = cam.RayThrough(screenPoint);
        return Engine.Physics.CastRay(ray.Origin, ray.Direction, cam.Far, LayerSet.All, out var hit)
            ? hit.Solid.Owner.Get<PlaygroundButton>()
            : null;
    }

    private void Hover(PlaygroundButton? button)
    {
        hovered?.IsUnderPointer = false;
        hovered = button;
        hovered?.IsUnderPointer = true;
    }

    private void Choose(PlaygroundButton? button)
    {
        if (button is not { IsLit: false })
            return;
        MenuSoundLibrary.MS.PlayClick();
        Prompt.Visible = false;
        DarkenAll();
        button.Highlight();
    }

    private void DarkenAll()
    {
        foreach (var button in playButtons)
            button.DisableLight();
    }
}
