namespace Korvell.Game.Garage;

/// <summary>The paint presets on sale: three price tiers of fifteen.</summary>
public static class NPCcarData
{
    public const int PresetsPerTier = 15;

    private static readonly int[] StarterPresets = [1, 20, 29, 33, 21, 14, 38, 43];

    public static IReadOnlyList<NPCcar> npcCars { get; } =
    [
        Solid(0xF2F0E9), // chalk white
        Solid(0xD9281E), // pillar-box red
        Solid(0xF26A1B), // tangerine
        Solid(0xF7C51E), // taxi yellow
        Solid(0xE8D9A8), // cream
        Solid(0x9BCB3B), // lime
        Solid(0x2E8B4F), // racing green
        Solid(0x7FD1B9), // mint
        Solid(0x5DB4E8), // sky blue
        Solid(0x1F56C4), // royal blue
        Solid(0x7A4FB5), // violet
        Solid(0xF08CB4), // bubblegum
        Solid(0x8A9099), // primer grey
        Solid(0x1D1F24), // jet black
        Solid(0x1FA6A0), // lagoon

        Metallic(0xC9CED6), // silver
        Metallic(0xA3121F), // ruby
        Metallic(0xC8571B), // copper
        Metallic(0xD8A62A), // gold
        Metallic(0xC7B58C), // champagne
        Metallic(0x1B5E48), // forest green
        Metallic(0xE0641A), // burnt orange
        Metallic(0x0F7F8C), // teal
        Metallic(0x7FA8CC), // glacier
        Metallic(0x14307A), // midnight blue
        Metallic(0x54257F), // plum
        Metallic(0xB5246B), // raspberry
        Metallic(0x6B4226), // bronze
        Metallic(0x474C55), // gunmetal
        Metallic(0x1B6FE0), // electric blue

        Pearl(0xFAF6F0, 0x9FD8FF), // moonstone
        Pearl(0xE01030, 0xFFB347), // candy apple
        Pearl(0xFF7A00, 0xFFE95C), // solar flare
        Pearl(0x6A1FD0, 0xFF5CD6), // ultraviolet
        Pearl(0xFFD400, 0xB6FF5C), // citrine
        Pearl(0x58E010, 0xF4FF5C), // venom
        Pearl(0x00A86B, 0x5CC8FF), // emerald
        Pearl(0x00C8D7, 0xC9FFE8), // aurora
        Pearl(0xE9ECF2, 0xFFC46B), // white gold
        Pearl(0x0A46FF, 0x5CFFF2), // plasma
        Pearl(0xFF2E93, 0xFFC08A), // flamingo
        Pearl(0xE6A490, 0xFFF0C8), // rose gold
        Pearl(0x15151E, 0x9B5CFF), // black opal
        Pearl(0xFFB000, 0xFF5C3C), // molten amber
        Pearl(0x5A0A1E, 0xFF4D5E), // black cherry
    ];

    /// <summary>The preset's price tier, from 1.</summary>
    public static int TierOf(int preset) => preset / PresetsPerTier + 1;

    /// <summary>The paint in which the car comes.</summary>
    public static NPCcar StarterPaint(int car) => npcCars[StarterPresets[car]];

    private static NPCcar Solid(int rgb) => new(Colour.Hex(rgb), 0.2f, Colour.Hex(0x999999), 0.45f, 0.25f);

    private static NPCcar Metallic(int rgb) =>
        new(Colour.Hex(rgb), 0.45f, Colour.Lerp(Colour.Hex(rgb), Colour.White, 0.6f), 0.65f, 0.45f);

    private static NPCcar Pearl(int rgb, int sheen) => new(Colour.Hex(rgb), 0.6f, Colour.Hex(sheen), 0.8f, 0.8f);
}
