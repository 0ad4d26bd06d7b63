/*
 * Pictures the daily features in three games with pretended dates, each closed before the next
 * starts. The first two share a history of gifts and missions that is written before play; the
 * run's own arrangement repeats it and then raises the progress.
 */
using Korvell.Game.Core;
using Korvell.Game.Daily;

namespace Korvell.Playtesting.Shots;

/// <summary>The gift calendar, the daily missions before and after a run, and Christmas in the garage.</summary>
internal sealed class DailyShots : ShotSet
{
    /// <summary>
    /// A fixed date keeps the pictures the same from one day to the next.
    /// </summary>
    private static readonly DateTime Day = new(2025, 6, 17, 14, 20, 0);

    public override string Name => "daily";

    public override void Take(Snap snap)
    {
        using (var garage = Playtest.InGarage(experience: 12_000, arrange: ArrangeHistory, options: On(Day)))
        {
            snap(garage.Tap("Navigation/Gift").Wait(1), "gift");
            snap(garage.Tap("DailyGift/Collect").Wait(1), "gift-collected");
            snap(garage.Press(Key.Escape).Wait(1).Open(GameType.Daily).Wait(2), "missions");
        }

        using (var run = Playtest.InRun(new RunPlan { Type = GameType.Daily, Arrange = ArrangeFinished }, On(Day)))
            snap(run.Wreck().Tap("ToResults").Hurry(() => run.CanTap("Further")).Wait(1).Tap("Further").Wait(3), "reward");

        using var christmas = Playtest.InGarage(experience: 12_000, options: On(new DateTime(2025, 12, 25)));
        snap(christmas, "christmas");
        snap(christmas.ClickInWorld(christmas.Find<Present>().Owner.Position).Wait(1), "present");
    }

    private static PlaytestOptions On(DateTime date) => PlaytestOptions.Default with { Date = date };

    private static void ArrangeHistory()
    {
        // Day 2 gives 2 - 17 = -15 days, so 2 June. The 7th, 8th and 11th stay missed, and the
        // 17th is left for the collecting in the pictures.
        foreach (int day in (int[])[2, 3, 4, 5, 6, 9, 10, 12, 13, 14, 15, 16])
            GiftMonth.Open(Day.AddDays(day - Day.Day)).Collect();

        DailySet.Open(Day);
        (DailyKeys.TotalNearMiss.Value, DailyKeys.SessionScore.Value, DailyKeys.MaxCombo.Value) = (31, 26_400, 3);
    }

    private static void ArrangeFinished()
    {
        // Runs first, since the near misses it sets to 31 are then raised to 44.
        ArrangeHistory();
        (DailyKeys.TotalNearMiss.Value, DailyKeys.TotalModsUse.Value) = (44, 33.5f);
    }
}
