/*
 * Builds the ModLooks component on a car's root, with its sound sources, its two replacement skins
 * and one aura for each of four mods. The auras are made once and stay inactive until something
 * switches them on, while a blast is built anew at each call of the kaBoomEffectObj delegate.
 */
using Korvell.Game.Core;
using Korvell.Game.Models.Cars;
using Korvell.Game.Models.Effects;

namespace Korvell.Game.Run.Views;

/// <summary>Gives each mod its look on one car.</summary>
internal static class ModLooksView
{
    public static ModLooks Add(CarModel model) => model.Root.Add(new ModLooks
    {
        carPaintRenderer = model.Body,
        audioSource = model.Root.Add(new SoundSource { Group = SoundGroup.Misc }),
        shieldAudioSource = model.Root.Add(new SoundSource { Group = SoundGroup.Misc, Loop = true, Clip = GameSounds.Shield }),
        kaBoomEffectObj = radius => Blast(model, radius),
        invisibleMat = ModAuras.GhostSkin(),
        stemheadMat = ModAuras.MoltenSkin(),
        Auras = new Dictionary<Mod, SceneObject>
        {
            [Mod.SlowMotion] = Fit(model, ModAuras.SuspendedDust()),
            [Mod.Invincibility] = Fit(model, ModAuras.Shield(model.Box)),
            [Mod.Taran] = Fit(model, ModAuras.BowWave(model.Box)),
            [Mod.Nitro] = Fit(model, ModAuras.Afterburners(model.Exhausts)),
        },
    });

    private static SceneObject Fit(CarModel model, SceneObject aura)
    {
        aura.Active = false;
        // Already inactive when it joins the car, so no aura shows before its mod starts.
        aura.SetParent(model.Root);
        return aura;
    }

    private static SceneObject Blast(CarModel model, float radius)
    {
        var wave = ModAuras.ShockWave(out var glow);
        // Centred in X and Z but at the lowest Y of the box, so the wave spreads from under the
        // car.
        wave.LocalPosition = model.Box.Centre with { Y = model.Box.Min.Y };
        return wave.With(new KaBOomEffect { radius = radius, Glow = glow });
    }
}
