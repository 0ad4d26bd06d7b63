namespace Korvell.Game.Road.Spare;

/// <summary>Notes the colour in which a tool should outline the object.</summary>
public sealed class OnDrawGizmoss : Behaviour
{
    public Colour color { get; init; }
}
