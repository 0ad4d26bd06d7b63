namespace Korvell.Game.Road.Spare;

/// <summary>Notes the colours meant for a road material.</summary>
public sealed class ChangeMatProp : Behaviour
{
    public Material? roadMat { get; init; }
    public Colour mainColor { get; init; }
    public Colour fresnelColor { get; init; }
    public float fresnelPower { get; init; }
}
