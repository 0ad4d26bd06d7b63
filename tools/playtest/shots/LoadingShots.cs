using Korvell.Game.Core;

namespace Korvell.Playtesting.Shots;

/// <summary>The loading screen with its language picker open, and with each of its pictures.</summary>
internal sealed class LoadingShots : ShotSet
{
    public override string Name => "loading";

    public override void Take(Snap snap)
    {
        using var game = Playtest.Launch();
        snap(game.WaitFor("Continue").Tap("LanguagePicker/Language"), "languages");
        game.Tap("LanguagePicker/Language");
        for (int number = 1; number <= LoadingScreenBarSystem.PictureCount; number++)
        {
            LoadingScreenBarSystem.Instance.backgroundImage.Artwork = LoadingScreenBarSystem.Background(number);
            snap(game.Frames(1), $"picture-{number}");
        }
    }
}
