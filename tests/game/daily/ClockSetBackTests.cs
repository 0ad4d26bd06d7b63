using Korvell.Game.Core;
using Korvell.Game.Daily;

namespace Korvell.Tests.Game.Daily;

public sealed class ClockSetBackTests
{
    [Fact]
    public void AClockSetBackFindsTheLaterDayStillOpenAndPaysNothingTwice()
    {
        (string Date, bool Restart, string DoneOnArrival, bool Pays)[] visits =
        [
            ("2025-06-11", false, "0/1", true),
            ("2026-06-11", false, "0/1", true), // a year on is a new day
            ("2025-06-11", true, "1/1", false), // back to today, after a restart: that later day is still open
            ("2025-06-12", false, "1/1", false),
            ("2026-06-12", false, "0/3", true), // once the calendar has passed it, the next day begins
        ];
        using var game = Playtest.InGarage(experience: 900);

        foreach (var (date, restart, doneOnArrival, pays) in visits)
        {
            game.Calendar.Now = DateTime.Parse(date).AddHours(9);
            if (restart)
                game.Restart().EnterGarage().DismissHint();
            Wallet.Balance = default;

            game.Tap("Navigation/Gift").Wait(1).Tap("DailyGift/Collect").Press(Key.Escape).Wait(0.5f);
            int gift = Wallet.Money;
            game.Open(GameType.Daily).Wait(1);
            string done = game.Text("DailyMissions/Done");
            foreach (var goal in DailyGoal.All)
                goal.Count(DailyMissionTests.GreatRun);
            game.Tap("DailyMissions/Back").Wait(0.6f).Tap("Go").Wait(1.8f);
            if (game.CanTap("DailyMissions/Collect"))
                game.Tap("DailyMissions/Collect");
            game.Tap("DailyMissions/Back").Wait(0.6f).Press(Key.Escape).Wait(0.5f);

            Assert.Equal((date, doneOnArrival, pays, pays), (date, done, gift > 0, Wallet.Money > gift));
        }
    }
}
