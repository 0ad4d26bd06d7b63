/*
 * Paints each graphic in the colour at the same index on creation; Zip stops at the shorter list,
 * so surplus graphics keep theirs.
 */
namespace Korvell.Game.Garage;

/// <summary>Colours a row of graphics from a list.</summary>
public sealed class Counter : Behaviour
{
    public required IReadOnlyList<Colour> counterElementsColor { get; init; }
    public required IReadOnlyList<Graphic> counterImage { get; init; }

    protected override void OnCreate()
    {
        foreach (var (image, colour) in counterImage.Zip(counterElementsColor))
            image.Colour = colour;
    }
}
