/*
 * Packs layer numbers into the bits of one integer, so membership and removal are single mask
 * operations.
 */
namespace Korvell.Platform.Scenes;

/// <summary>A choice among the 32 layers, for rays and cameras.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public const int Count = 32;

    public static readonly LayerSet All = new(uint.MaxValue);
    public static readonly LayerSet None = default;

    /// <summary>
    /// Of(0, 3) gives 1 | 8 = 9; repeats change nothing. The shift uses a number's low five bits,
    /// so 32 means layer 0.
    /// </summary>
    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;

        return new LayerSet(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerSet Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
