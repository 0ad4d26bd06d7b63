using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>The glare of a traffic car's lamps, by the time of day, the crowding of the road and the distance.</summary>
public sealed class TrafficLamps : Behaviour
{
    private const float BrakingGain = 5;

    /// <summary>By daytime, then by traffic density: the more cars, the fainter each.</summary>
    private static readonly float[][] HeadlightPowers = [[5, 2.3f, 1.65f], [0, 0, 0], [7, 2.6f, 2], [7, 2.7f, 2]];
    private static readonly float[] TailLightPowers = [2, 1.5f, 1];

    /// <summary>Over power per metre. It falls steeply, which keeps far lamps readable and near ones from blinding.</summary>
    private static readonly Curve LensBrightnessCurve =
        new((0, 70), (0.01f, 55), (0.03f, 24), (0.08f, 9), (0.25f, 2.6f), (1, 0.6f), (8, 0.08f));

    private float headlightPower;
    private float tailLightPower;

    public required Flare[] frontLightlens { get; init; }

    public required Flare[] rearLightlens { get; init; }

    /// <summary>Mends broken lamps for a new trip. Headlights are lit only where the player can see them.</summary>
    public void ReNewLights(bool oncoming)
    {
        foreach (var flare in frontLightlens)
            flare.Owner.Active = oncoming && headlightPower > 0;
        foreach (var flare in rearLightlens)
            flare.Owner.Active = true;
    }

    public void Shine(float distance, bool braking)
    {
        foreach (var flare in frontLightlens)
            flare.Brightness = Brightness(headlightPower / distance);
        foreach (var flare in rearLightlens)
            flare.Brightness = Brightness(tailLightPower / distance) * (braking ? BrakingGain : 1);
    }

    protected override void OnCreate()
    {
        int density = (int)RunKeys.Traffic.Value;
        (headlightPower, tailLightPower) = (HeadlightPowers[(int)RunKeys.Daytime.Value][density], TailLightPowers[density]);
    }

    private static float Brightness(float powerPerMetre) => powerPerMetre * LensBrightnessCurve.At(powerPerMetre);
}
