namespace Korvell.Platform.Graphics;

/// <summary>While one is enabled, every vertex with sway in its finish moves.</summary>
public sealed class Wind : Behaviour
{
    /// <summary>How far a fully swaying vertex travels, in metres.</summary>
    public float Strength { get; set; } = 0.35f;

    protected override void OnEnable() => Engine.Graphics.Winds.Add(this);

    protected override void OnDisable() => Engine.Graphics.Winds.Remove(this);
}
