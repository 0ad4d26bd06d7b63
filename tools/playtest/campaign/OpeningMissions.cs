using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Playtesting.Campaign;

/// <summary>A new player's way through the first missions, in order, on the real screens and with earned money only.</summary>
public sealed class OpeningMissions(Playtest game)
{
    public const int Count = 10;

    private const int RechargeLevels = 3;

    internal static void Play(Report report)
    {
        using var game = Playtest.Launch().EnterGarage();
        var player = new OpeningMissions(game);
        int passed = 0;
        while (passed < Count)
        {
            var outcome = player.Play(passed + 1);
            report.Value($"new player, mission {passed + 1}", $"{outcome.Account}, {Wallet.Money} coins");
            if (StoryKeys.Passed(passed + 1).Value == PassState.NotPassed)
                break;
            passed++;
        }

        report.Target("new player passed in order", passed, passed == Count, $"{Count}");
    }

    /// <summary>Plays a mission from the garage, and brings the player back there when it is passed.</summary>
    public MissionOutcome Play(int mission)
    {
        VisitWorkshop(mission);
        game.DismissHint().Open(GameType.Story).DismissHint();
        if (mission > 1)
            game.Tap($"Mission {mission}").Wait(1.5f);
        game.Tap("Launch").Continue().Wait(0.5f).StartRunAsLearner();
        var outcome = MissionOutcome.Drive(game);
        if (outcome.IsPassed)
            game.WaitFor("Further").Tap("Further").EnterGarage();
        return outcome;
    }

    /// <summary>A level of top speed whenever the coins allow, and a quicker recharge when a mission needs the mod.</summary>
    private void VisitWorkshop(int mission)
    {
        var topSpeed = CarTables.Current[RawStat.TopSpeed];
        var price = topSpeed.PriceOf(topSpeed.Level + 1);
        bool needsMod = VehicleStats.Instance.storyHolder[mission].normalMissionInt == GoalKind.ModUse;
        if (!needsMod && (price.Gems > 0 || price.Money > Wallet.Money))
            return;

        game.DismissHint().OpenWorkshop();
        if (needsMod)
            Buy(game.OpenMod(Mod.Invincibility), ModStat.Regeneration, RechargeLevels);
        else
            Buy(game.OpenRawStats(), RawStat.TopSpeed, levels: 1);
        if (!game.CanTap("Navigation/Dealer"))
            game.Press(Key.Escape).Wait(1);
        game.Tap("Navigation/Dealer").SkipDrive().Wait(2);
    }

    private static void Buy(Playtest sheet, Enum stat, int levels)
    {
        for (int i = 0; i < levels; i++)
            sheet.DismissHint().Tap($"{stat}/Plus").Wait(0.5f);
        sheet.Confirm().LeaveMode();
    }
}
