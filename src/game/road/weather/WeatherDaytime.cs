using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>
/// Sets a run's sun, sky and fog for the chosen time of day, and starts the chosen weather. It sits on the sun.
/// </summary>
public sealed partial class WeatherDaytime : Behaviour
{
    private const float MistAtZenith = 0.42f;
    private const float MistOnClouds = 0.6f;
    private const float ShowerVolume = 0.7f;

    /// <summary>
    /// In a storm the rain is heavier and the downpour lies over it, but together they must leave the run's own sounds
    /// room, so that a storm is no louder than a run in the dry by more than a rain's hiss.
    /// </summary>
    private const float StormRainVolume = 0.7f, DownpourVolume = 0.4f;
    private const float RainKeptOut = 0.85f;
    private const float ShelteringSeconds = 0.4f;

    private float rainVolume;
    private float sheltered;

    public IReadOnlyList<Sun> sunData { get; init; } = Daylight.Suns;
    public required MapClimate Climate { get; init; }
    public required Light m_light { get; init; }
    public required Atmosphere Atmosphere { get; init; }
    public required Material roadMat { get; init; }
    public required SceneObject rainParticles { get; init; }
    public required SceneObject snowParticles { get; init; }
    public required SoundSource rainAudioSource { get; init; }

    /// <summary>The storm's heavier layer over the rain: sheets of water driven by the wind.</summary>
    public required SoundSource downpourAudioSource { get; init; }

    protected override void OnEnable()
    {
        ShowDaytime(sunData[(int)RunKeys.Daytime.Value]);
        var weather = RunKeys.Weather.Value;
        Overcast.Of(weather)?.Cover(Atmosphere, m_light);
        snowParticles.Active = weather == Weather.Snowy;
        if (weather is Weather.Rainy or Weather.Stormy)
            Rain(isStorm: weather == Weather.Stormy);
        if (weather == Weather.Stormy)
            Scheduler.Start(Storm());
    }

    private void ShowDaytime(Sun sun)
    {
        Owner.Rotation = Rotations.Euler(sun.sunRotation);
        m_light.Intensity = sun.lightIntensity;
        m_light.Colour = sun.lightColor;
        roadMat.Set(Material.RimColour, sun.RoadRim.Colour).Set(Material.RimPower, sun.RoadRim.Power);

        var sky = Engine.Resources.Load<Sky>(sun.Sky);
        Atmosphere.Sky = sky with
        {
            Zenith = Colour.Lerp(sky.Zenith, sun.Mist, sun.Mist.A * MistAtZenith),
            Horizon = Colour.Lerp(sky.Horizon, sun.Mist, sun.Mist.A) * Climate.Haze,
            CloudLit = Colour.Lerp(sky.CloudLit, sun.Mist, sun.Mist.A * MistOnClouds),
            CloudShade = Colour.Lerp(sky.CloudShade, sun.Mist * 0.85f, sun.Mist.A * MistOnClouds),
            CloudCover = sky.CloudCover * Climate.Clouds,
            DiscDirection = sun.Disc,
            Rotation = sun.skyboxRotation,
        };
        Atmosphere.Ambient = sun.ambientColor;
        Atmosphere.GroundAmbient = sun.ambientColor * Climate.Ground;
        Atmosphere.FogStart = sun.ClearAir;
        Atmosphere.Night = sun.Darkness;
    }

    private void Rain(bool isStorm)
    {
        rainParticles.Active = true;
        rainVolume = isStorm ? StormRainVolume : ShowerVolume;
        rainAudioSource.Clip = GameSounds.Rain;
        rainAudioSource.Volume = rainVolume;
        rainAudioSource.Play();
        if (isStorm)
        {
            downpourAudioSource.Clip = GameSounds.Downpour;
            downpourAudioSource.Play();
        }
    }

    /// <summary>Under a roof the rain is only heard from the open ends, and the downpour not at all.</summary>
    protected override void OnLateFrame()
    {
        if (rainVolume == 0)
            return;

        sheltered = Blend.Towards(sheltered, Engine.Audio.Enclosure, Time.RealDelta / ShelteringSeconds);
        rainAudioSource.Volume = rainVolume * (1 - RainKeptOut * sheltered);
        downpourAudioSource.Volume = DownpourVolume * (1 - sheltered);
    }
}
