namespace Korvell.Game.Models.Maps;

/// <summary>Scenery that moves, shines or can be hit, and so needs an object of its own beside a piece's merged mesh.</summary>
internal enum Fixture
{
    Post,
    LampGlow,
    Bin,
    Hydrant,
    TrafficCone,
    Barrel,
    Crate,
    RoadSign,
    Conifers,
    StreetClock,
    TowerClock,
    ParkedCar,
    Train,
    WindWheel,
    TurningSign,
}
