namespace Korvell.Game.Models.Cars;

/// <summary>How finely a car is built, from a speck down the road to the car in front of the camera.</summary>
internal enum Detail
{
    Far,
    Middle,
    Near,
    Showroom,
}
