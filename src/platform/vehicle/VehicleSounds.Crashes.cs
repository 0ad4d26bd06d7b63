namespace Korvell.Platform.Vehicles;

// Crashes, with a weight that follows the impact, and the grinding of a scrape along a car or a rail.
public sealed partial class VehicleSounds
{
    private const float QuietestImpact = 1.5f;
    private const float HardestImpact = 40;

    /// <summary>How far under the hardest blow the softest one that is heard at all sounds.</summary>
    private const float SoftestBlowDecibels = 21;

    /// <summary>Under a crumpling blow the crunch carries the first moment, and the thud and the glass ring on beneath it.</summary>
    private const float ImpactUnderCrunch = 0.25f;
    private const float SecondsBetweenImpacts = 0.12f;
    private const float GrindingFadeSeconds = 0.2f;
    private const float StunSeconds = 0.6f;
    private const float StunDepth = 0.6f;
    private static readonly (float Starts, float Full) Grinding = (0.8f, 9);

    /// <summary>Each crash sound with the closing speed, in m/s, at which it is at its loudest.</summary>
    private readonly (float Speed, Sound Sound)[] impacts =
        [(7, Car("ImpactLight")), (20, Car("ImpactMedium")), (40, Car("ImpactHeavy"))];

    /// <summary>From this closing speed on, the metal is heard to crumple under the blow.</summary>
    private const float Crumpling = 9;

    /// <summary>
    /// How far the crunch of the softest crumpling blow sounds under that of the hardest. A crunch is a wreck, which must
    /// punch through the run whatever its speed, so the crunches lie close together; the harder one is still the louder.
    /// </summary>
    private const float CrunchSpanDecibels = 4;

    /// <summary>The crunch plays this far over its score's level: a dense burst with room under the peak for it.</summary>
    private const float CrunchLiftDecibels = 3;

    private readonly Sound crunch = Car("Crunch");
    private readonly SoundSource crashes = new() { Group = SoundGroup.Misc, IsBlow = true };
    private readonly SoundSource scrape = Looping("Scrape", SoundGroup.Misc);
    private double nextImpact;

    /// <summary>From 0 to 1: how far a crash has just turned the car's other sounds down, to make room for itself.</summary>
    private float stunned;
    private float grinding;

    /// <summary>
    /// How loud a crash at this closing speed sounds, from 0 to 1. The ear hears loudness in steps of decibels, so every doubling
    /// of the speed adds the same few decibels, up to the hardest blow: a crash at town speeds is a blow still.
    /// </summary>
    public static float Weight(float impact) =>
        impact < QuietestImpact ? 0 : MathF.Pow(10, -SoftestBlowDecibels * (1 - Hardness(impact)) / 20);

    /// <summary>How loud the crunch of a crumpling blow sounds, from 0 to 1, by the doublings of the speed from the first to crumple.</summary>
    private static float CrunchWeight(float impact) =>
        MathF.Pow(10, -CrunchSpanDecibels * (1 - Blend.Share(0, MathF.Log(HardestImpact / Crumpling), MathF.Log(impact / Crumpling))) / 20);

    /// <summary>From 0 for the softest blow to 1 for the hardest, by the number of doublings of the speed between them.</summary>
    private static float Hardness(float impact) =>
        Blend.Share(0, MathF.Log(HardestImpact / QuietestImpact), MathF.Log(impact / QuietestImpact));

    public void OnContact(in Contact contact)
    {
        if (contact.Impact < QuietestImpact || Time.RealNow < nextImpact)
            return;

        int kind = 0;
        while (kind < impacts.Length - 1 && contact.Impact > impacts[kind].Speed)
            kind++;

        nextImpact = Time.RealNow + SecondsBetweenImpacts;
        bool crumples = contact.Impact > Crumpling;
        crashes.PlayOnce(impacts[kind].Sound, Weight(contact.Impact) / Weight(impacts[kind].Speed) * (crumples ? ImpactUnderCrunch : 1));
        if (crumples)
        {
            float crunchWeight = CrunchWeight(contact.Impact);
            crashes.PlayOnce(crunch, crunchWeight * MathF.Pow(10, CrunchLiftDecibels / 20));
            Engine.Audio.Duck(crunchWeight);
        }

        stunned = Math.Max(stunned, Weight(contact.Impact));
    }

    /// <summary>What the engine, road and tyres are turned down by, while a crash is heard.</summary>
    private float Stunning()
    {
        stunned = Math.Max(0, stunned - Time.Delta / StunSeconds);
        return 1 - StunDepth * stunned;
    }

    private void Scrape()
    {
        // A scrape touches and lets go many times a second: it is held until it has stopped for a moment.
        float touching = Blend.Share(Grinding.Starts, Grinding.Full, Vehicle.Body.Grazing);
        grinding = Math.Max(touching, grinding - Time.Delta / GrindingFadeSeconds);
        Sustain(scrape, volume: MathF.Sqrt(grinding), pitch: 0.8f + 0.4f * grinding);
    }
}
