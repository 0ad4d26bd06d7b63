namespace Korvell.Game.Road;

/// <summary>Scrolls a material's texture.</summary>
public sealed class UvAnimate : Behaviour
{
    public required Material mat { get; init; }

    /// <summary>In texture widths and heights a second.</summary>
    public Vector2 speed { get; init; }

    protected override void OnFrame() => mat.TextureOffset += speed * Time.Delta;
}
