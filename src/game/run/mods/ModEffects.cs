using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>What the mods do to the car and to the world. A mod is on while any slot has it in effect.</summary>
public sealed class ModEffects : Behaviour
{
    private const float RamMass = 1_000_000;

    /// <summary>The acceleration that a blast gives for each metre of distance, before it fades towards the radius.</summary>
    private const float BlastPushPerMetre = 1000;

    private static readonly Mod[] LastingMods = [Mod.SlowMotion, Mod.Invincibility, Mod.Taran, Mod.Nitro];

    private readonly HashSet<Mod> running = [];
    private float rigiMass;
    private float fixedTimeScale;

    public required simpleMove Control { get; init; }
    public required SlowMotionSteering SlowMotionSteering { get; init; }

    /// <summary>The object of the car's solid, whose layer decides what the car collides with.</summary>
    public required SceneObject meshCol { get; init; }

    public required ModLooks Looks { get; init; }

    /// <summary>Whether the car takes no damage.</summary>
    public bool Protects => IsOn(Mod.SlowMotion) || IsOn(Mod.Invincibility) || IsOn(Mod.Taran);

    public bool IsOn(Mod mod) => running.Contains(mod);

    /// <summary>Starts and ends effects so that they match the slots.</summary>
    public void Follow(ModSlot?[] slots)
    {
        foreach (var mod in LastingMods)
        {
            bool wanted = IsInEffect(mod, slots);
            if (wanted != IsOn(mod))
                Switch(mod, wanted);
        }
    }

    /// <summary>Throws everything loose away from the car.</summary>
    public void Blast()
    {
        float radius = FactorOf(Mod.Boom);
        var centre = Owner.Position;
        foreach (var solid in Engine.Physics.OverlapSphere(centre, radius, LayerSet.All))
        {
            if (solid.Body is { } body && body != Control.rigi)
                body.Blast(Vector3.Distance(centre, solid.Owner.Position) * BlastPushPerMetre * body.Mass, centre, radius);
        }

        Looks.SpecialEffectKaBoom(radius);
    }

    protected override void OnCreate()
    {
        rigiMass = Control.rigi.Mass;
        fixedTimeScale = Time.PhysicsStep;
    }

    private static bool IsInEffect(Mod mod, ModSlot?[] slots)
    {
        foreach (var slot in slots)
        {
            if (slot is { IsInEffect: true } && slot.Mod == mod)
                return true;
        }

        return false;
    }

    private float FactorOf(Mod mod) => Control.Stats[mod, ModStat.Factor].Value;

    private void Switch(Mod mod, bool on)
    {
        if (on)
            running.Add(mod);
        else
            running.Remove(mod);

        switch (mod)
        {
            case Mod.SlowMotion:
                SlowDownTime(on);
                break;
            case Mod.Invincibility:
                meshCol.Layer = on ? Layers.InvincibleCar : Layers.PlayerCar;
                Looks.SpecialEffectInvisible(on);
                break;
            case Mod.Taran:
                Control.rigi.Mass = on ? RamMass : rigiMass;
                Looks.SpecialEffectStemhead(on);
                break;
            case Mod.Nitro:
                Control.ApplyNitro(on);
                break;
        }

        Looks.ShowAura(mod, on);
    }

    private void SlowDownTime(bool on)
    {
        float factor = on ? FactorOf(Mod.SlowMotion) : 1;
        Time.PhysicsStep = fixedTimeScale * factor;
        SlowMotionSteering.Enabled = on;
        ModLooks.SpecialEffectSlowMotion(on);
        Time.Pace = factor;
    }
}
