namespace Korvell.Game.Garage;

/// <summary>Moves a control that the stats overlay would cover to a free place, in step with the overlay's slide.</summary>
public sealed class ClearOfOverlay(Vector2 freePlace) : UiBehaviour
{
    private Vector2 home;

    protected override void OnCreate() => home = Rect.Position;

    protected override void OnLateFrame() => Rect.Position = Vector2.Lerp(home, freePlace, TinyVehicleStats.Instance.Openness);
}
