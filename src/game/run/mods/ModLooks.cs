using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>How a mod looks while it lasts.</summary>
/// <param name="Aura">Hangs on the car and is active for as long as the mod is.</param>
/// <param name="Skin">Replaces the car's paint.</param>
public sealed record ModLook(SceneObject Aura, Material? Skin = null);

/// <summary>Shows the mods on the car and in the camera, and sounds them.</summary>
public sealed class ModLooks : Behaviour
{
    private readonly List<Mod> shown = [];
    private Material? carMat;

    public required IReadOnlyDictionary<Mod, ModLook> Looks { get; init; }
    public required MeshView carPaintRenderer { get; init; }
    public required SoundSource audioSource { get; init; }

    /// <summary>Builds the blast's shock wave for a radius.</summary>
    public required Func<float, SceneObject> kaBoomEffectObj { get; init; }

    public void Show(Mod mod, bool on)
    {
        Looks[mod].Aura.Active = on;
        if (on)
        {
            shown.Add(mod);
            audioSource.PlayOnce(GameSounds.Of(mod));
        }
        else
        {
            shown.Remove(mod);
        }

        carMat ??= carPaintRenderer.Material;
        carPaintRenderer.Material = shown.Select(running => Looks[running].Skin).LastOrDefault(skin => skin is not null) ?? carMat;

        if (mod == Mod.SlowMotion)
            SpecialEffectSlowMotion(on);
        if (mod == Mod.Nitro && !on)
            audioSource.Stop();
    }

    public void SpecialEffectKaBoom(float radius)
    {
        audioSource.PlayOnce(GameSounds.Of(Mod.Boom));
        kaBoomEffectObj(radius).SetParent(Owner);
    }

    private static void SpecialEffectSlowMotion(bool on) => Engine.Graphics.MainCamera?.Owner.Get<CameraEffects>()?.Selective = on;
}
