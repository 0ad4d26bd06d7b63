using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>Shows the mods on the car and in the camera, and sounds them.</summary>
public sealed class ModLooks : Behaviour
{
    /// <summary>The paint and the skins over it. The last is seen, so a mod that ends uncovers the other one's.</summary>
    private readonly List<Material> coats = [];

    /// <summary>What hangs on the car for as long as a mod lasts.</summary>
    public required IReadOnlyDictionary<Mod, SceneObject> Auras { get; init; }

    public required MeshView carPaintRenderer { get; init; }
    public required Material invisibleMat { get; init; }
    public required Material stemheadMat { get; init; }
    public required SoundSource audioSource { get; init; }

    /// <summary>Holds the shield's hum for as long as invincibility lasts, over the clip that opens it.</summary>
    public required SoundSource shieldAudioSource { get; init; }

    /// <summary>Builds the blast's shock wave for a radius.</summary>
    public required Func<float, SceneObject> kaBoomEffectObj { get; init; }

    public static void SpecialEffectSlowMotion(bool on) => Engine.Graphics.MainCamera?.Owner.Get<CameraEffects>()?.Selective = on;

    public void SpecialEffectInvisible(bool on) => Wear(invisibleMat, on);

    public void SpecialEffectStemhead(bool on) => Wear(stemheadMat, on);

    public void SpecialEffectKaBoom(float radius)
    {
        audioSource.PlayOnce(GameSounds.Of(Mod.Boom));
        kaBoomEffectObj(radius).SetParent(Owner);
    }

    public void ShowAura(Mod mod, bool on)
    {
        Auras[mod].Active = on;
        if (on)
            audioSource.PlayOnce(GameSounds.Of(mod));
        else if (mod == Mod.Nitro)
            audioSource.Stop();

        if (mod == Mod.Invincibility && on)
            shieldAudioSource.Play();
        else if (mod == Mod.Invincibility)
            shieldAudioSource.Stop();
    }

    protected override void OnCreate() => coats.Add(carPaintRenderer.Material);

    private void Wear(Material skin, bool on)
    {
        coats.Remove(skin);
        if (on)
            coats.Add(skin);

        carPaintRenderer.Material = coats[^1];
    }
}
