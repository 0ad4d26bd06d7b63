namespace Korvell.Platform.Graphics;

/// <summary>A behaviour that is drawn as soft, unlit quads: particles, flares, patches of light and shade.</summary>
public abstract class SpriteSource : Behaviour
{
    /// <summary>Patches on the ground are drawn first, so that everything in the air covers them.</summary>
    public virtual bool LiesOnGround => false;

    public abstract void Draw(SpriteBatch batch);

    protected override void OnEnable() => Engine.Graphics.SpriteSources.Add(this);

    protected override void OnDisable() => Engine.Graphics.SpriteSources.Remove(this);
}
