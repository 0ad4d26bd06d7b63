namespace Korvell.Game.Garage;

/// <summary>Widens the camera's angle while the stats overlay is in, so that the whole car fits between its panels.</summary>
public sealed class RoomForOverlay(Camera camera) : Behaviour
{
    /// <summary>How far to the side of the car the camera aims, in metres: the left panel is the wider one.</summary>
    private const float SideStep = 0.24f;
    private const float DegreesInGarage = 6;
    private const float DegreesInWorkshop = 16;

    private readonly float usualAngle = camera.FieldOfView;

    public static Vector3 AimOffset(SceneObject eye) => -eye.Right * (SideStep * TinyVehicleStats.Instance.Openness);

    protected override void OnLateFrame()
    {
        float wider = GarageCameraMove.Instance.inWorkShop ? DegreesInWorkshop : DegreesInGarage;
        float roomyAngle = KeepViewWidth.Widened(usualAngle + wider, camera);
        camera.FieldOfView = float.Lerp(usualAngle, roomyAngle, TinyVehicleStats.Instance.Openness);
    }
}
