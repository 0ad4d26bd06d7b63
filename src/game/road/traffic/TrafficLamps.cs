using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>The glare of a traffic car's lamps, by the time of day, the crowding of the road and the distance.</summary>
public sealed class TrafficLamps : Behaviour
{
    private const float BrakingGain = 5;

    /// <summary>A car in a queue dabs its brake many times a second. The lamps stay lit in between, or they strobe.</summary>
    private const float BrakeLampSeconds = 0.8f;

    /// <summary>By daytime, then by traffic density: the more cars, the fainter each.</summary>
    private static readonly float[][] HeadlightPowers = [[5, 2.3f, 1.65f], [0, 0, 0], [7, 2.6f, 2], [7, 2.7f, 2]];
    private static readonly float[] TailLightPowers = [2, 1.5f, 1];

    /// <summary>Over power per metre. It falls steeply, which keeps far lamps readable and near ones from blinding.</summary>
    private static readonly Curve lensBrightnessCurve =
        new((0, 70), (0.01f, 55), (0.03f, 24), (0.08f, 9), (0.25f, 2.6f), (1, 0.6f), (8, 0.08f));

    private (float Front, float Rear) lightLensPower;
    private double brightUntil;

    public required Flare[] frontLightlens { get; init; }

    public required Flare[] rearLightlens { get; init; }

    /// <summary>Mends broken lamps for a new trip. Headlights are lit only where the player can see them.</summary>
    public void ReNewLights(bool oncoming)
    {
        brightUntil = 0;
        bool useFrontLights = oncoming && lightLensPower.Front > 0;
        foreach (var flare in frontLightlens)
            flare.Owner.Active = useFrontLights;
        foreach (var flare in rearLightlens)
            flare.Owner.Active = true;
    }

    public void Shine(float distance, bool braking)
    {
        if (braking)
            brightUntil = Time.Now + BrakeLampSeconds;
        foreach (var flare in frontLightlens)
            flare.Brightness = Brightness(lightLensPower.Front / distance);
        foreach (var flare in rearLightlens)
            flare.Brightness = Brightness(lightLensPower.Rear / distance) * (Time.Now < brightUntil ? BrakingGain : 1);
    }

    protected override void OnCreate()
    {
        int density = (int)RunKeys.Traffic.Value;
        lightLensPower = (HeadlightPowers[(int)RunKeys.Daytime.Value][density], TailLightPowers[density]);
    }

    private static float Brightness(float powerPerMetre) => powerPerMetre * lensBrightnessCurve.At(powerPerMetre);
}
