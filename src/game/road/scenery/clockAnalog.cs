/*
 * Turns three hands to the device's local time, once a second, from a loop started on enabling.
 */
namespace Korvell.Game.Road;

/// <summary>A clock that shows the device's time to a driver who comes along the road.</summary>
public sealed class clockAnalog : Behaviour
{
    public required SceneObject hour { get; init; }
    public required SceneObject minutes { get; init; }
    public required SceneObject seconds { get; init; }

    public void SetTime()
    {
        var now = Engine.LocalNow;
        // Hours run to 23, and a full turn changes nothing: 15 gives 450 degrees, which looks like
        // 90.
        hour.Rotation = Clockwise(now.Hour * 30);
        minutes.Rotation = Clockwise(now.Minute * 6);
        seconds.Rotation = Clockwise(now.Second * 6);
    }

    protected override void OnEnable() => Run(Tick());

    private static Quaternion Clockwise(float degrees) => Rotations.About(-Vector3.UnitZ, degrees);

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            // The wait comes first, so enabling alone leaves the hands as they were for a second.
            yield return Wait.Seconds(1);
            SetTime();
        }
    }
}
