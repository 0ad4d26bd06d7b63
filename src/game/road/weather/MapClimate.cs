using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>What a map's land does to its light.</summary>
/// <param name="Haze">Multiplies the horizon and the fog.</param>
/// <param name="Ground">The colour of the light that the ground throws back.</param>
/// <param name="Clouds">Multiplies the cloud cover of fine weather.</param>
public sealed record MapClimate(Colour Haze, Colour Ground, float Clouds)
{
    public static MapClimate Of(string map) => map switch
    {
        SceneNames.Outskirts => new(new Colour(0.97f, 1.01f, 0.98f), Colour.Hex(0xBCCCA4), Clouds: 1.15f),
        SceneNames.Desert => new(new Colour(1.12f, 1, 0.88f), Colour.Hex(0xFFD0A0), Clouds: 0.65f),
        _ => new(Colour.White, Colour.Hex(0xD8CCBC), Clouds: 1),
    };
}
