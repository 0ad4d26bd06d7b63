/*
 * Checks how distances, speeds and counted goals are written in the chosen units and language. The
 * choice is stored through an arrange action before the screen is reached, and Open knows the way
 * to each named screen. The assertions then read the texts on show, either one label or all of
 * them. In the stored preference, 0 stands for miles and 1 for kilometres.
 */
using System.Text.RegularExpressions;
using Korvell.Game.Core;
using Korvell.Game.Daily;
using Korvell.Tests.Game.Workshop;

namespace Korvell.Tests.Game.Core;

public sealed partial class UnitsTests
{
    /// <summary>With miles and Polish chosen, each screen that shows a distance or a speed, and what it shows then.</summary>
    [Theory]
    [InlineData("stats", "9,94 mi")]
    [InlineData("dealer", "62")]
    [InlineData("achievements", "Przejedź 32 mi pod prąd")]
    [InlineData("daily", "2,0 mi")]
    [InlineData("briefing", "Przejedź 0,6 mi")]
    [InlineData("run", " mi")]
    [InlineData("results", " mi")]
    [InlineData("settings", "Włączone")]
    [InlineData("preview", "0,0")]
    public void EveryScreenWritesDistancesAndSpeedsInTheChosenUnitsAndPolishInItsOwnWay(string screen, string shown)
    {
        using var game = Open(screen, () =>
        {
            (PreferenceKeys.DisplayUnits.Value, PreferenceKeys.Language.Value) = (0, LocalizationManager.Polish);
            // Gives the stats screen its figure: 16 / 1.609344 is 9.94, written "9,94 mi" in
            // Polish.
            StatisticsKeys.Car(0).Kilometres.Value = 16;
        });

        var texts = game.Texts;
        Assert.Contains(texts, text => text.Contains(shown, StringComparison.Ordinal));
        // Finding the expected text is not enough, since one label in miles could stand beside
        // another left in kilometres; these two checks go over all the texts.
        Assert.DoesNotContain(texts, text => Metric().IsMatch(text));
        Assert.DoesNotContain(texts, text => DecimalPoint().IsMatch(text) || text is "Wł." or "Wył.");
    }

    /// <summary>
    /// The figures tell the exact mile from a rounded one: 3.2175 / 1.609344 is 1.9993, shown as
    /// 2.00, while a mile of 1.6 km would give 2.01.
    /// </summary>
    [Theory]
    [InlineData(3.2175f, 1, "3.22 km")]
    [InlineData(3.2175f, 0, "2.00 mi")]
    [InlineData(1.609344f, 0, "1.00 mi")]
    public void AMileIsAnInternationalMile(float kilometres, int units, string shown)
    {
        using var game = Playtest.InGarage(arrange: () =>
            (PreferenceKeys.DisplayUnits.Value, StatisticsKeys.Car(0).Kilometres.Value) = (units, kilometres));

        Assert.Equal(shown, game.Tap("Stats").Wait(1).Text("Distance/Value"));
    }

    /// <summary>
    /// The patterns are anchored at both ends, so a speed unit such as "mph" after the number would
    /// fail them.
    /// </summary>
    [Theory]
    [InlineData(LocalizationManager.English, @"^At high speed \d+\.\d\d mi$")]
    [InlineData(LocalizationManager.Polish, @"^Z dużą prędkością \d+,\d\d mi$")]
    public void TheHudCallsTheDistanceDrivenAtHighSpeedADistance(int language, string reads)
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Arrange = () => (PreferenceKeys.DisplayUnits.Value, PreferenceKeys.Language.Value) = (0, language),
        });

        Assert.Matches(reads, game.Wait(2).Text("Distances/HighSpeed"));
    }

    /// <summary>Goals that are counted rather than measured, on the daily panel by day and on the HUD by story mission.</summary>
    [Theory]
    [InlineData("daily", 2, LocalizationManager.English, "Mission1/Progress", "0 points")]
    [InlineData("daily", 2, LocalizationManager.English, "Mission2/Progress", "0.0 seconds")]
    [InlineData("daily", 2, LocalizationManager.Polish, "Mission2/Progress", "0,0 sekundy")]
    [InlineData("daily", 3, LocalizationManager.Polish, "Mission1/Progress", "0 razy")]
    [InlineData("hud", 4, LocalizationManager.English, "MainGoal/Value", "15 times")]
    [InlineData("hud", 5, LocalizationManager.Polish, "MainGoal/Value", "10,0 sekundy")]
    [InlineData("hud", 8, LocalizationManager.Polish, "MainGoal/Value", "3000 punktów")]
    public void EveryGoalWritesItsProgressWithItsUnit(string screen, int dayOrMission, int language, string label, string shown)
    {
        void Arrange() => PreferenceKeys.Language.Value = language;
        // The same number is a day of June 2025 for the daily panel and a story mission for the
        // HUD; the date must be set in the options, as it decides the day's goals.
        using var game = screen == "daily"
            ? Playtest.InGarage(experience: 900, options: new() { Date = new(2025, 6, dayOrMission, 12, 0, 0) }, arrange: Arrange)
                .Open(GameType.Daily).Wait(1)
            : Playtest.InRun(new RunPlan { Mission = dayOrMission, Arrange = Arrange }).Wait(2);

        Assert.Equal(shown, game.Text(label));
    }

    /// <summary>
    /// A name without an arm of its own, such as "results", falls to the last one, which ends a
    /// run; a misspelt name would go there too, without an error.
    /// </summary>
    private static Playtest Open(string screen, Action arrange) => screen switch
    {
        "stats" => Playtest.InGarage(arrange: arrange).Tap("Stats").Wait(1),
        "dealer" => WorkshopPlayer.Start(arrange: arrange).Tap("Dealer").Wait(1).Tap("NextCar").Wait(1),
        "achievements" => Playtest.InGarage(arrange: arrange).Tap("Navigation/Achievements").Wait(0.5f),
        "daily" => Playtest.InGarage(experience: 900, options: new() { Date = new(2025, 6, 4, 12, 0, 0) }, arrange: () =>
        {
            // The day's set is opened for the very date on which the game starts, and the total is
            // written after that, so it belongs to a day already begun. As metres, 3200 is 1.99
            // miles, which rounds to "2,0 mi".
            arrange();
            DailySet.Open(new(2025, 6, 4, 12, 0, 0));
            DailyKeys.TotalHighSpeed.Value = 3200;
        }).Open(GameType.Daily).Wait(1),
        "briefing" => Playtest.InGarage(arrange: arrange).Open(GameType.Story).Tap("Pins/Mission 1").Wait(1),
        "preview" => Playtest.InGarage(arrange: arrange).OpenSettings("Game"),
        "settings" => Playtest.InGarage(arrange: arrange).OpenSettings("Graphics"),
        "run" => Playtest.InRun(new RunPlan { Arrange = arrange }).Wait(5),
        _ => Playtest.InRun(new RunPlan { Arrange = arrange }).Wait(5).Press(Key.Escape).Wait(0.5f).Tap("EndRun").Wait(3),
    };

    /// <summary>
    /// The word boundaries keep "km" from matching inside a longer word.
    /// </summary>
    [GeneratedRegex(@"\bkm\b|km/h|kph", RegexOptions.IgnoreCase)]
    private static partial Regex Metric();

    /// <summary>
    /// Needs a digit on both sides, so "9.94" matches but the full stop that ends a sentence does
    /// not.
    /// </summary>
    [GeneratedRegex(@"\d\.\d")]
    private static partial Regex DecimalPoint();
}
