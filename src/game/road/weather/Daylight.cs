/*
 * Holds one Sun for each time of day and registers the skies they name. WeatherDaytime picks an
 * entry by casting the chosen Daytime to an index, so a reordered list would light the wrong time
 * of day. Each entry's Sky is only a path, which WeatherDaytime loads later, so RegisterSkies has
 * to run before that. Two entries share the day sky and differ in its rotation.
 */
namespace Korvell.Game.Road;

/// <summary>The four times of day and their skies.</summary>
public static class Daylight
{
    private const string DaySky = "SkyMaterials/Day Equirect";
    private const string EveningSky = "SkyMaterials/Evening Equirect";
    private const string NightSky = "SkyMaterials/Night Equirect";

    /// <summary>In the order of <see cref="Core.Daytime"/>.</summary>
    public static IReadOnlyList<Sun> Suns { get; } =
    [
        new()
        {
            // The only entry with Mist: at alpha 0.95 the horizon is nearly all mist, while the
            // zenith takes 0.95 × 0.42, about 0.4 of it. ClearAir starts the haze at 4 metres, not
            // the default 40.
            lightIntensity = 1.35f,
            lightColor = Colour.Hex(0xFFD08E),
            ambientColor = Colour.Hex(0xB0A4B8),
            sunRotation = new(22, 62, 0),
            skyboxRotation = 40,
            Sky = DaySky,
            RoadRim = (new(0.85f, 0.835f, 0.8f), 6.77f),
            Disc = new(-0.11f, 0.13f, 1),
            Mist = Colour.Hex(0xFFD6B4, 0.95f),
            ClearAir = 4,
            Darkness = 0.12f,
        },
        new()
        {
            lightIntensity = 1.1f,
            lightColor = Colour.Hex(0xFFF6E4),
            ambientColor = Colour.Hex(0xA6B6D2),
            sunRotation = new(60, 66, 0),
            skyboxRotation = 200,
            Sky = DaySky,
            RoadRim = (Colour.Grey(0.1f), 10),
        },
        new()
        {
            lightIntensity = 1.2f,
            lightColor = Colour.Hex(0xFFB070),
            ambientColor = Colour.Hex(0x8A8CB4),
            sunRotation = new(16, -98, 0),
            skyboxRotation = 110,
            Sky = EveningSky,
            RoadRim = (new(0.717f, 0.237f, 0.0507f), 4.34f),
            Disc = new(-0.075f, 0.135f, 1),
            Darkness = 0.55f,
        },
        new()
        {
            lightIntensity = 0.3f,
            lightColor = Colour.Hex(0x94B8FF),
            ambientColor = Colour.Hex(0x465A8C),
            sunRotation = new(42, 40, 0),
            skyboxRotation = 300,
            Sky = NightSky,
            RoadRim = (new(0.457f, 0.55f, 0.6415f), 8.38f),
            Disc = new(-0.13f, 0.27f, 1),
            Darkness = 1,
        },
    ];

    /// <summary>
    /// Uses the same constants as Suns, so a path cannot differ between the two.
    /// </summary>
    public static void RegisterSkies(ResourceLibrary resources)
    {
        resources.Register(DaySky, () => Sky.Day);
        resources.Register(EveningSky, () => Sky.Evening);
        resources.Register(NightSky, () => Sky.Night);
    }
}
