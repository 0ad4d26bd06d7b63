using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>Sits on the playground's camera and chooses the sculpture on which a touch begins.</summary>
public sealed class PlaygroundTouch : Behaviour
{
    private bool touched;

    public required IReadOnlyList<PlaygroundButton> playButtons { get; init; }

    /// <summary>The go and back controls, which are shown for as long as a game type can be picked.</summary>
    public required UiBehaviour Controls { get; init; }

    protected override void OnEnable()
    {
        touched = false;
        Controls.Visible = true;
        RunKeys.GameType.Value = GameType.NotChosen;
    }

    protected override void OnDisable()
    {
        Controls.Visible = false;
        DarkenAll();
    }

    protected override void OnFrame()
    {
        var touches = Engine.Input.Touches;
        if (touches.Count > 0 && !touched && !Engine.Ui.HasFinger(touches[0].Finger))
            Pick(touches[0].Position);
        touched = touches.Count > 0;
    }

    private void Pick(Vector2 screenPoint)
    {
        var camera = Owner.Require<Camera>();
        var ray = camera.RayThrough(screenPoint);
        if (Engine.Physics.CastRay(ray.Origin, ray.Direction, camera.Far, LayerSet.All, out var hit)
            && hit.Solid.Owner.Get<PlaygroundButton>() is { IsLit: false } button)
        {
            DarkenAll();
            button.Highlight();
        }
    }

    private void DarkenAll()
    {
        foreach (var button in playButtons)
            button.DisableLight();
    }
}
