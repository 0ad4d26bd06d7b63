namespace Korvell.Game.Models.Premises;

/// <summary>
/// A room that what lies outside can be seen from only through its doorway. While the main camera is inside and the
/// doorway is out of its view, the views outside are not drawn; nothing else of them is touched.
/// </summary>
/// <param name="room">The room, in the scene's space.</param>
/// <param name="doorway">The opening in its wall, in the scene's space.</param>
public sealed class Enclosure(Bounds room, Bounds doorway) : Behaviour
{
    // The doorway counts as seen a little before it comes into view, as the camera may turn after this has looked. It
    // is widened along its wall only: deepened, it would reach into the room and be seen from anywhere near it.
    private const float Margin = 2.5f;

    private readonly Vector3 widening = Widening(doorway);

    private readonly List<MeshView> outside = [];

    /// <summary>Whether the views outside are hidden now.</summary>
    public bool IsShut { get; private set; }

    /// <summary>Hides every view of this object and of those below it while the room is shut.</summary>
    public void Outside(SceneObject holder)
    {
        var views = holder.AllBelow<MeshView>().ToList();
        outside.AddRange(views);
        if (IsShut)
            views.ForEach(view => view.Enabled = false);
    }

    protected override void OnLateFrame()
    {
        bool shut = Engine.Graphics.MainCamera is { } camera && IsShutFor(camera);
        if (shut == IsShut)
            return;

        IsShut = shut;
        foreach (var view in outside)
            view.Enabled = !shut;
    }

    protected override void OnDisable()
    {
        if (IsShut)
            outside.ForEach(view => view.Enabled = true);
        IsShut = false;
    }

    private bool IsShutFor(Camera camera)
    {
        var eye = camera.Owner.Position;
        if (room.DistanceTo(eye) > 0)
            return false;

        var opening = new Bounds(doorway.Min - widening - eye, doorway.Max + widening - eye);
        return !camera.Frustum.Touches(opening);
    }

    private static Vector3 Widening(Bounds doorway)
    {
        var size = doorway.Size;
        float thinnest = Math.Min(size.X, Math.Min(size.Y, size.Z));
        return Vector3.ConditionalSelect(Vector3.Equals(size, new Vector3(thinnest)), Vector3.Zero, new Vector3(Margin));
    }
}
