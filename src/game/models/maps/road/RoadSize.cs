using Korvell.Game.Road;

namespace Korvell.Game.Models.Maps;

/// <summary>The measures that all road pieces share, in metres.</summary>
internal static class RoadSize
{
    public const float Length = WorldPooller.PieceLength;
    public const float Width = 12;
    public const float NarrowSideRoad = 8;
    public const float WideSideRoad = 16;

    /// <summary>How far the land reaches to each side: past the fog.</summary>
    public const float Land = 420;
}
