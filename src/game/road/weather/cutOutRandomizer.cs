namespace Korvell.Game.Road;

/// <summary>Trims a tree's leaves by a new amount each time it is put out, so that trees of one model differ.</summary>
public sealed class cutOutRandomizer : Behaviour
{
    public required IReadOnlyList<MeshView> allLODsLeafes { get; init; }
    public float min { get; init; } = 0.05f;
    public float max { get; init; } = 0.5f;

    protected override void OnEnable()
    {
        foreach (var leaves in allLODsLeafes)
            leaves.Material.Set(Material.Cutoff, Dice.Real(min, max));
    }
}
