using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>What bad weather makes of any time of day.</summary>
/// <param name="Cast">The colour that a white sky would have under these clouds.</param>
/// <param name="Sunlight">The share of the sun that gets through.</param>
/// <param name="Visibility">The distance at which the fog is complete, in metres.</param>
/// <param name="Gloom">How far lamps are lit even by day.</param>
internal sealed record Overcast(Colour Cast, float Sunlight, float Visibility, float Gloom, float Wetness = 0, float Snow = 0)
{
    private const float Greyness = 0.86f;
    private const float FogStart = 5;

    private static readonly Colour Moonlit = new(0.92f, 1.04f, 1.3f);

    private static readonly Overcast Rain =
        new(new(0.72f, 0.81f, 0.93f), Sunlight: 0.3f, Visibility: 250, Gloom: 0.2f, Wetness: 1);
    private static readonly Overcast Snowfall =
        new(new(0.94f, 1, 1.1f), Sunlight: 0.4f, Visibility: 210, Gloom: 0.1f, Snow: 0.85f);
    private static readonly Overcast Storm =
        new(new(0.44f, 0.53f, 0.7f), Sunlight: 0.14f, Visibility: 230, Gloom: 0.5f, Wetness: 1);

    public static Overcast? Of(Weather weather) => weather switch
    {
        Weather.Rainy => Rain,
        Weather.Snowy => Snowfall,
        Weather.Stormy => Storm,
        _ => null,
    };

    public void Cover(Atmosphere atmosphere, Light sun)
    {
        // A night is dark enough already, and traffic has to stay readable in it.
        var cast = Colour.Lerp(Cast, Moonlit, atmosphere.Night * atmosphere.Night * 0.75f);
        var horizon = Greyed(atmosphere.Sky.Horizon) * cast;
        atmosphere.Sky = atmosphere.Sky with
        {
            Zenith = horizon * 0.78f,
            Horizon = horizon,
            Halo = atmosphere.Sky.Halo * Sunlight,
            Disc = Colour.Black,
            CloudLit = horizon * 1.04f,
            CloudShade = horizon * 0.66f,
            CloudCover = 0.85f,
            Stars = 0,
        };

        atmosphere.Ambient = Greyed(atmosphere.Ambient) * Colour.Lerp(cast, Colour.White, 0.55f) * 1.2f;
        atmosphere.FogStart = FogStart;
        atmosphere.FogEnd = Visibility;
        atmosphere.Wetness = Wetness;
        atmosphere.Snow = Snow;
        atmosphere.Night = Math.Min(atmosphere.Night + Gloom, 1);
        sun.Intensity *= Sunlight;
    }

    private static Colour Greyed(Colour colour) =>
        Colour.Lerp(colour, Colour.Grey((colour.R + colour.G + colour.B) / 3), Greyness);
}
