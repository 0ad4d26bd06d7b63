namespace Korvell.Game.Garage;

/// <summary>
/// Where everything stands in the garage scene. The hall opens to the south (−z) on the yard, the workshop closes the
/// yard's west end, and the playground and the story map lie on the lawn in front.
/// </summary>
public static class GarageLayout
{
    public const float HallHalfWidth = 24;
    public const float HallFront = -8;
    public const float HallBack = 5;
    public const float CeilingHeight = 4.8f;
    public const float DoorHeight = 4.5f;
    public const float HallDoorHalfWidth = 22;

    /// <summary>The bays stand at an angle, which shows each car from the front and the side.</summary>
    public const float BayYaw = 145;

    public const float BayPitch = 4.6f;

    /// <summary>Half the side of the square workshop.</summary>
    public const float WorkshopHalfSize = 7;

    public const float WorkshopDoorHalfWidth = 4;
    public const float WorkshopYaw = 270;

    public const float YardHalfWidth = 37;
    public const float YardFront = -32;

    public const int DiamondCount = 5;

    public static readonly Vector3 WorkshopCentre = new(-44, 0, -17);
    public static readonly Vector3 Playground = new(14, 0, -46);
    public static readonly Vector3 StoryMap = new(-20, 0, -46);
    public static readonly Vector3 ShopRing = new(52, 0, -18);

    public static readonly Vector3 BayHeading = Rotations.Euler(0, BayYaw, 0).Turn(Vector3.UnitZ);

    public static Vector3 Bay(int car) => new(-19 + BayPitch * car, 0, 0);

    /// <summary>The foot of a pedestal in the funders' corner, along the hall's east wall.</summary>
    public static Vector3 Diamond(int number) => new(HallHalfWidth - 1.1f, 0, 0.8f - 1.7f * number);
}
