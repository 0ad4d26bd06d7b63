namespace Korvell.Platform.Graphics;

/// <summary>A corner of a mesh. Colour and finish vary by vertex, so a whole street can be drawn with one material.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour, Finish Finish);

/// <summary>How a surface takes light; each share runs from 0 to 1.</summary>
/// <param name="Gloss">Highlight and sky reflection.</param>
/// <param name="Glow">Shines in its own colour at any hour.</param>
/// <param name="NightGlow">Lights up after dark, like a window or a lamp.</param>
/// <param name="Sway">Moves with the wind.</param>
public readonly record struct Finish(float Gloss = 0, float Glow = 0, float NightGlow = 0, float Sway = 0);
