using Korvell.Game.Core;

namespace Korvell.Playtesting.Shots;

/// <summary>Every panel of the tutorial. Where each lies on its own screen shows in the pictures of a first launch.</summary>
internal sealed class TutorialShots : ShotSet
{
    public override string Name => "tutorial";

    public override void Take(Snap snap)
    {
        using var game = Playtest.InGarage();
        Tutorial.Instance.ShowTutMessage("Tutorial_017");
        foreach (var panel in Enum.GetValues<TutorialPanel>())
        {
            Tutorial.Instance.ShowPanel(panel);
            snap(game.Wait(0.3f), $"{panel}".ToLowerInvariant());
        }
    }
}
