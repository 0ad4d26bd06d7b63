namespace Korvell.Platform.Graphics;

/// <summary>A texture that a camera draws into. Its pixels exist only in the renderer.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height, []);
