using Korvell.Game.Core;

namespace Korvell.Playtesting.Abuse;

/// <summary>A player with no plan and no patience. The same seed does the same things.</summary>
public sealed partial class Monkey
{
    private const int RememberedActions = 14;
    private const float SecondsBetweenTripsHome = 240;

    /// <summary>Minutes before a midnight that brings new daily missions, a new gift and the presents.</summary>
    private static readonly DateTime ChristmasEve = new(2025, 12, 24, 23, 55, 0);

    private readonly Playtest game;
    private readonly Dice dice;
    private readonly Auditor auditor = new();
    private readonly Queue<string> recent = [];
    private readonly HashSet<string> scenesSeen = [];
    private double seconds;
    private int restarts;

    private Monkey(Playtest game, int seed)
    {
        this.game = game;
        dice = new Dice(seed);
        game.BeforeFrame += () =>
        {
            seconds += game.FrameSeconds;
            scenesSeen.Add(game.Engine.Scenes.Active.Name);
            auditor.Check(game.Engine.Stores);
        };
    }

    /// <summary>Plays for some minutes and says what it got to see.</summary>
    /// <exception cref="PlaytestException">The game broke a promise; the message has the last things that were done.</exception>
    public static string Play(int seed, bool rich, float minutes)
    {
        var options = new PlaytestOptions { Seed = seed, SystemLanguage = seed % 2 == 0 ? "pl" : "en", Date = ChristmasEve };
        using var game = rich
            ? Playtest.InGarage(money: 5_000_000, gems: 2000, experience: PlayerLevels.Threshold(30), options: options)
            : Playtest.Launch(options: options);
        return new Monkey(game, seed).PlayFor(minutes * 60);
    }

    private string PlayFor(float duration)
    {
        try
        {
            while (seconds < duration)
            {
                double until = Math.Min(duration, seconds + SecondsBetweenTripsHome);
                while (seconds < until)
                    Act();

                Note("go home");
                WayHome.Find(game);
            }
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException($"{fault.Message}\nAt {seconds:F1} s, after: {string.Join("; ", recent)}");
        }

        return $"{taps.Values.Sum()} taps on {taps.Count} controls, {scenesSeen.Count} scenes, {restarts} restarts";
    }

    private void Note(string action)
    {
        recent.Enqueue(action);
        if (recent.Count > RememberedActions)
            recent.Dequeue();
    }
}
