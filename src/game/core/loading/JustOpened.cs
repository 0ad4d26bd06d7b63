namespace Korvell.Game.Core;

/// <summary>Opens every start of the game. The very first one begins from empty stores.</summary>
public sealed class JustOpened : Behaviour
{
    private const int QualityLevel = 6;

    protected override void OnCreate()
    {
        if (ProfileKeys.FirstOpen.Value)
            return;
        Engine.Stores.DeleteAll();
        ProfileKeys.FirstOpen.Value = true;
    }

    protected override void OnStart() => Engine.Graphics.Quality.SetLevel(QualityLevel);
}
