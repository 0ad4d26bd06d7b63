namespace Korvell.Game.Core;

/// <summary>The physics and drawing layers of the game's scenes.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Traffic cars, which an invincible player drives through.</summary>
    public const int Traffic = 4;

    public const int PlayerCar = 9;

    /// <summary>Things that can be knocked over.</summary>
    public const int Prop = 10;

    public const int Wall = 11;
    public const int Road = 12;
    public const int PlayerWheels = 13;
    public const int Barrier = 14;
    public const int Obstacle = 15;
    public const int InvincibleCar = 16;

    /// <summary>What hurts the player's car besides traffic.</summary>
    public static readonly LayerSet Walls = LayerSet.Of(Wall, Barrier, Obstacle);
}
