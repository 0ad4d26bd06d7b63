namespace Korvell.Game.Garage;

/// <summary>Gives each of some meshes a random colour of its own whenever it is enabled.</summary>
public sealed class ColorChange : Behaviour
{
    public required IReadOnlyList<MeshView> rendi { get; init; }

    protected override void OnCreate()
    {
        foreach (var view in rendi)
            view.Material = view.Material.Copy();
    }

    protected override void OnEnable()
    {
        foreach (var view in rendi)
            view.Material.Colour = new(Dice.Real(0, 1), Dice.Real(0, 1), Dice.Real(0, 1));
    }
}
