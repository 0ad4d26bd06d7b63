using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>Keeps the camera rig at a fixed offset from the player's car: one of five views, remembered for each car.</summary>
public sealed class FollowPlayer : Behaviour
{
    /// <summary>By car, then by view: chase, roof, bonnet, bumper, far chase.</summary>
    private static readonly Vector3[][] Views =
    [
        Offsets(0, (1.7f, -5), (1.34f, -0.613f), (0.67f, 1.83f), (0.105f, 2.234f), (3.18f, -7.94f)),
        Offsets(0, (1.4f, -5), (0.75f, -0.613f), (0.22f, 1.67f), (-0.63f, 2.54f), (1.76f, -7.94f)),
        Offsets(0, (2, -5.35f), (1.71f, -0.68f), (1.12f, 1.59f), (0.37f, 2.28f), (3, -7.77f)),
        Offsets(0, (1.6f, -5.35f), (1.17f, -0.68f), (0.895f, 1.45f), (-0.05f, 2.38f), (2.215f, -7.77f)),
        Offsets(-0.2f, (1.3f, -4.85f), (0.85f, -0.62f), (0.5f, 1), (0.165f, 1.95f), (2.215f, -7.57f)),
        Offsets(0, (3, -5), (2.663f, -0.613f), (1.33f, 2.12f), (0.59f, 2.97f), (3.18f, -7.94f)),
        Offsets(0, (1.61f, -5), (0.88f, -0.64f), (0.337f, 1.386f), (-0.3f, 2.351f), (1.8f, -6.7f)),
        Offsets(0, (1.64f, -5), (0.88f, -1.92f), (0.35f, 1.35f), (-0.208f, 1.8f), (1.8f, -6.7f)),
    ];

    private int currentCarInt;

    public SceneObject? followTo { get; set; }

    /// <summary>Raised once the rig has moved for the frame, for the camera on it to frame the view.</summary>
    public event Action? Moved;

    public int curCamInt { get; private set; }

    public Vector3 startPos => OffsetOf(currentCarInt, curCamInt);

    public static Vector3 OffsetOf(int car, int view) => Views[car][view];

    public void ChangeCamera() => Choose((curCamInt + 1) % CarKeys.CameraViewCount);

    protected override void OnCreate()
    {
        currentCarInt = ProfileKeys.CurrentCar.Value;
        Choose(CarKeys.CameraView(currentCarInt).Value);
    }

    protected override void OnLateFrame()
    {
        if (followTo is not null)
            Owner.PrecisePosition = followTo.PrecisePosition + startPos;
        Moved?.Invoke();
    }

    private static Vector3[] Offsets(float x, params (float Y, float Z)[] views) =>
        [.. views.Select(view => new Vector3(x, view.Y, view.Z))];

    private void Choose(int view) => CarKeys.CameraView(currentCarInt).Value = curCamInt = view;
}
