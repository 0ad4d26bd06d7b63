/*
 * Builds what a map's weather is made of and hands it to one WeatherDaytime, which Add returns.
 * Wind, rain and snow become children of the camera's rig, while the lights, atmosphere and sounds
 * sit together on the "Sun" object. Rain, snow and lightning start switched off; only the wind is
 * settled here, from the run's weather and the player's preference.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Road.Views;

/// <summary>The sun, sky, wind and weather of a map.</summary>
internal static class WeatherView
{
    private const float SnowOnTheRoad = 0.12f;
    private const float Breeze = 0.3f;
    private const float Gale = 0.9f;

    /// <summary>Hangs them under <paramref name="rig"/>, which moves with the camera.</summary>
    public static WeatherDaytime Add(SceneObject rig, MapClimate climate, Material road)
    {
        // Set in any weather, and on the very material that WeatherDaytime receives as roadMat, so
        // it has to be the one the road is drawn with.
        road.Set(Material.SnowCover, SnowOnTheRoad);
        // The weather is read once, here; a later change of the key does not alter this strength.
        var wind = rig.Child("Wind").With(new Wind { Strength = RunKeys.Weather.Value == Weather.Stormy ? Gale : Breeze });
        // Without the preference the wind object still exists but is inactive.
        wind.Active = PreferenceKeys.HasWind;

        var sun = rig.Child("Sun");
        return sun.Add(new WeatherDaytime
        {
            Climate = climate,
            roadMat = road,
            m_light = sun.Add(new Light { Kind = LightKind.Sun, ThrowsSilhouettes = true }),
            Atmosphere = sun.Add(new Atmosphere()),
            rainParticles = Hidden(rig, "Rain", Rain()),
            snowParticles = Hidden(rig, "Snow", Snow()),
            rainAudioSource = sun.Add(new SoundSource { Group = SoundGroup.Misc, Loop = true }),
            downpourAudioSource = sun.Add(new SoundSource { Group = SoundGroup.Misc, Loop = true }),
            stormAudioSource = sun.Add(new SoundSource { Group = SoundGroup.Misc }),
            stormLight = sun.Add(Lightning()),
        });
    }

    private static SceneObject Hidden(SceneObject rig, string name, Precipitation drops)
    {
        var holder = rig.Child(name);
        // Switched off before the drops are added, so they join an inactive object and nothing
        // falls until it is activated.
        holder.Active = false;
        return holder.With(drops);
    }

    /// <summary>
    /// Falls at 17 with a drift of 1.5, a slant of about 5 degrees.
    /// </summary>
    private static Precipitation Rain() => new()
    {
        Drops = 1000,
        Velocity = new(1.5f, -17, 0),
        Width = 0.018f,
        Colour = Colour.Hex(0xC8D8EE),
        Opacity = 0.7f,
    };

    /// <summary>
    /// Sinks more than nine times slower than the rain, so its smaller drift of 0.6 still gives a
    /// wider slant, about 18 degrees.
    /// </summary>
    private static Precipitation Snow() => new()
    {
        Drops = 900,
        Velocity = new(0.6f, -1.8f, 0),
        Width = 0.07f,
        Stretch = 0.008f,
        Flutter = 0.35f,
        Opacity = 1.2f,
    };

    /// <summary>Its colour is dimmed so that the flash, at its full intensity, is as bright as an overcast noon.</summary>
    private static Light Lightning() => new()
    {
        Kind = LightKind.Sky,
        Colour = Colour.Hex(0xC4D0FF) * MathF.Sqrt(0.8f / WeatherDaytime.FlashIntensity),
        Enabled = false,
    };
}
