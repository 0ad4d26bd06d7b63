namespace Korvell.Tests.Game.Workshop;

/// <summary>A player who is past the tutorial and has a wallet to spend.</summary>
internal static class WorkshopPlayer
{
    /// <summary>Enough for level 4, which opens the second car.</summary>
    private const float Experience = 7000;

    public static Playtest Start(int money = 0, int gems = 0, Action? arrange = null) =>
        Playtest.InGarage(money: money, gems: gems, experience: Experience, arrange: arrange);

    /// <summary>Presses a stat's plus or minus a number of times, letting each step finish.</summary>
    public static Playtest Step(this Playtest game, string stat, int levels)
    {
        for (int i = 0; i < Math.Abs(levels); i++)
            game.Tap($"{stat}/{(levels > 0 ? "Plus" : "Minus")}").Wait(0.4f);
        return game;
    }
}
