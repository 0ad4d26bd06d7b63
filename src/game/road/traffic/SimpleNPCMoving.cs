namespace Korvell.Game.Road;

/// <summary>Gives a traffic car a new paint for each trip.</summary>
public sealed class SimpleNPCMoving : Behaviour
{
    public required IReadOnlyList<Material> newMaterial { get; init; }

    public required MeshView[] rendi { get; init; }

    protected override void OnEnable()
    {
        var paint = Dice.Pick(newMaterial);
        foreach (var view in rendi)
            view.Material = paint;
    }
}
