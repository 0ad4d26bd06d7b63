namespace Korvell.Platform.Scenes;

/// <summary>Where an object stands in the world. Children of an unturned, unscaled parent keep their full precision.</summary>
internal readonly record struct WorldPose(PrecisePoint Position, Quaternion Rotation, Vector3 Scale)
{
    private bool OnlyShifts => Rotation.IsIdentity && Scale == Vector3.One;

    public WorldPose Place(PrecisePoint position, Quaternion rotation, Vector3 scale)
    {
        var placed = OnlyShifts
            ? new PrecisePoint(Position.X + position.X, Position.Y + position.Y, Position.Z + position.Z)
            : Position + Rotation.Turn(position.Rounded * Scale);
        return new WorldPose(placed, Rotation * rotation, Scale * scale);
    }

    public PrecisePoint Localise(PrecisePoint point) => OnlyShifts
        ? new PrecisePoint(point.X - Position.X, point.Y - Position.Y, point.Z - Position.Z)
        : Rotation.TurnBack(point - Position) / Scale;
}
