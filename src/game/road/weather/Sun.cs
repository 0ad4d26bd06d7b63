namespace Korvell.Game.Road;

/// <summary>The light of one time of day.</summary>
public sealed record Sun
{
    public required float lightIntensity { get; init; }
    public required Colour lightColor { get; init; }
    public required Colour ambientColor { get; init; }

    /// <summary>Euler angles of the light. The player drives along +z, so a yaw near 180 shines into the camera.</summary>
    public required Vector3 sunRotation { get; init; }

    public required float skyboxRotation { get; init; }

    /// <summary>The resource path of the sky.</summary>
    public required string Sky { get; init; }

    /// <summary>The sheen that the far road takes on.</summary>
    public required (Colour Colour, float Power) RoadRim { get; init; }

    /// <summary>Where the sun or moon is seen, when that is not where its light comes from.</summary>
    public Vector3? Disc { get; init; }

    /// <summary>Laid over the horizon by its alpha.</summary>
    public Colour Mist { get; init; } = Colour.Clear;

    /// <summary>The distance at which the haze begins, in metres.</summary>
    public float ClearAir { get; init; } = 40;

    /// <summary>From 0 to 1: how far lamps and windows are lit.</summary>
    public float Darkness { get; init; }
}
