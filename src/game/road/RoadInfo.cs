namespace Korvell.Game.Road;

/// <summary>Where a road piece's lanes lie.</summary>
public sealed class RoadInfo : Behaviour
{
    public IReadOnlyList<float> lanes { get; init; } = Instantiator.lanes;
}
