using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Playtesting.Abuse;

/// <summary>Gets back to a working garage from wherever the game is, by the exits that any player would try.</summary>
internal static class WayHome
{
    private const int Tries = 120;

    /// <summary>The buttons that lead towards the garage, best first. When none is there, Esc and Enter are tried.</summary>
    private static readonly string[] Exits = ["LoadingScreen/Continue", "Tutorial/Dismiss", "Stay", "EndRun", "Garage", "Skip"];

    public static void Find(Playtest game)
    {
        game.FrameSeconds = 1 / 30f;
        game.Engine.Input.ReleaseAll();
        game.Engine.Display.Resize(1280, 720);
        for (int tried = 0; !IsHome(game.Wait(0.7f)); tried++)
        {
            if (tried == Tries)
                throw Stuck(game, $"No way back to the garage at time scale {game.Engine.Time.Scale}");

            if (Array.Find(Exits, game.CanTap) is { } exit)
                game.Tap(exit);
            else if (game.CanTap("Navigation/Dealer") && GarageCameraMove.Instance.inWorkShop)
                game.Tap("Navigation/Dealer");
            else
                game.Press(tried % 4 == 3 ? Key.Enter : Key.Escape);
        }

        if (!game.OpenPlayground().Wait(0.5f).DismissHint().Pick(GameType.FreeRide).Wait(0.3f).CanTap("Go"))
            throw Stuck(game, "The garage does not lead to a run");
    }

    private static bool IsHome(Playtest game) =>
        game.CanTap("Navigation/Play") && !game.CanTap("Tutorial/Dismiss")
        && GarageCameraMove.Instance.inGarage && game.Engine.Time.Scale == 1;

    private static PlaytestException Stuck(Playtest game, string how) => new($"{how}: {string.Join(" | ", game.Texts)}");
}
