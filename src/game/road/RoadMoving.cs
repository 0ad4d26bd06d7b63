namespace Korvell.Game.Road;

/// <summary>Moves a road piece between its pool and the road.</summary>
public sealed class RoadMoving : Behaviour
{
    /// <summary>How much road stays behind the car, for when a crash throws it back.</summary>
    private const float KeptBehind = 20;

    public required WorldPooller Streamer { get; init; }
    public required ViewSensor Sensor { get; init; }

    /// <summary>The parent of the pieces that lie on the road.</summary>
    public required SceneObject alreadyInGameRoot { get; init; }

    public SceneObject? mainRoot { get; private set; }

    private bool IsLeftBehind =>
        Streamer.targetObject is { } car && car.Position.Z > Owner.Position.Z + WorldPooller.PieceLength + KeptBehind;

    /// <summary>Makes the piece an idle one of a pool.</summary>
    public void Join(SceneObject? pool)
    {
        mainRoot = pool;
        Owner.Active = false;
        Owner.SetParent(pool);
    }

    public void LayAt(Vector3 position)
    {
        Owner.SetParent(alreadyInGameRoot);
        Owner.Position = position;
        Owner.Active = true;
    }

    // Asked every frame rather than told once: a piece may leave the view while time stands still, or never enter it.
    protected override void OnFrame()
    {
        if (!Sensor.IsSeen && IsLeftBehind && Time.Scale > 0 && !WorldPooller.stopEverything)
            Join(mainRoot);
    }
}
