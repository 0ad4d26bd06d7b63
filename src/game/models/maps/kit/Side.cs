namespace Korvell.Game.Models.Maps;

/// <summary>A side of the road, as the player sees it.</summary>
internal enum Side
{
    Right,
    Left,
}
