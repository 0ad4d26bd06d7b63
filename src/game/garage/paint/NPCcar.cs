namespace Korvell.Game.Garage;

/// <summary>A paint job: the five values of a car's paint material.</summary>
public sealed record NPCcar(Colour mainColor, float reflection, Colour specularColor, float shinness, float rimPower)
{
    public Material ApplyTo(Material material) => material
        .Set(Material.MainColour, mainColor)
        .Set(Material.SpecularColour, specularColor)
        .Set(Material.Reflection, reflection)
        .Set(Material.Shininess, shinness)
        .Set(Material.RimPower, rimPower);
}
