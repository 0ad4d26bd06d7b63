namespace Korvell.Game.Road.Spare;

/// <summary>Logs the width of a texture, to check what was loaded.</summary>
public sealed class moveToTexture(Texture tex) : Behaviour
{
    protected override void OnStart() => Engine.Log.Info($"{tex.Width}");
}
