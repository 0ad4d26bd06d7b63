/*
 * Checks the two language files against each other, then how the game picks its language and what
 * a change of it reaches. The stored number and the system's language are set before the start,
 * while a pick by the player goes through the loading screen, behind which the garage's texts
 * already exist. The last test covers a key that no file has.
 */
using Korvell.Game.Core;
using Korvell.Game.Store;

namespace Korvell.Tests.Game.Core;

public sealed class LocalizationTests
{
    [Fact]
    public void BothLanguagesHaveTheSameKeysSortedAndNoEmptyText()
    {
        using var game = Playtest.Stage();
        LocalizationItem[] Read(string file) =>
            LocalizationData.Parse(game.Engine.Resources.ReadText($"LanguageFiles/{file}.json")).items;
        var (english, polish) = (Read("1_English"), Read("2_Polish"));

        // The expected list is free of duplicates and in ordinal order, so a repeated, misplaced
        // or missing key fails in either file.
        var keys = english.Select(item => item.key).Distinct().Order(StringComparer.Ordinal);
        Assert.Equal(keys, english.Select(item => item.key));
        Assert.Equal(keys, polish.Select(item => item.key));
        Assert.All(english.Concat(polish), item => Assert.NotEmpty(item.value));
    }

    /// <summary>
    /// With 0 stored the system decides: "pl" gives 2, and "de", which has no file, gives 1. A
    /// stored 2 holds against an English system. A stored 9 names no language, so it stays as it is
    /// and the texts are English.
    /// </summary>
    [Theory]
    [InlineData(0, "pl", 2, "Noc")]
    [InlineData(0, "de", 1, "Night")]
    [InlineData(2, "en", 2, "Noc")]
    [InlineData(9, "pl", 9, "Night")]
    public void TheStoredLanguageHoldsOverTheSystems(int stored, string system, int storedAfter, string night)
    {
        using var game = CoreStage.Start(() => PreferenceKeys.Language.Value = stored, system);

        Assert.Equal((storedAfter, night), (PreferenceKeys.Language.Value, LocalizationManager.Text("Night")));
    }

    [Fact]
    public void ALanguagePickedOnTheLoadingScreenReachesWhatWasBuiltBehindIt()
    {
        using var game = Playtest.Launch();
        game.WaitFor("Continue").Tap("LanguagePicker/Language").Tap("Polski");

        Assert.Equal(("Dalej", LocalizationManager.Polish), (game.Text("Continue"), PreferenceKeys.Language.Value));
        Assert.StartsWith("Przejedź", VehicleStats.Instance.storyHolder[1].normalMissionDesc);
        Assert.StartsWith("Obejrzyj", game.Find<Ads>().text.Text);
    }

    [Fact]
    public void TheGarageBuiltBehindTheLoadingScreenSpeaksTheLanguagePickedThereAndFitsIt()
    {
        using var game = Playtest.Launch();
        game.WaitFor("Continue").Tap("LanguagePicker/Language").Tap("Polski").EnterGarage().DismissHint();

        Assert.Equal(("Kierowca", "Statystyki"), (game.Text("Header/Name"), game.Text("Stats")));
        Assert.Empty(LayoutCheck.Faults(game.Engine.Ui));
        // A narrower screen leaves the Polish texts less room; two frames pass before the layout
        // is checked again.
        game.Engine.Display.Resize(1024, 768);
        Assert.Empty(LayoutCheck.Faults(game.Frames(2).Engine.Ui));
        Assert.True(game.OpenSettings("Graphics").SeesText("Włączone"));
        game.Press(Key.Escape).Wait(0.5f).OpenPlayground().Pick(GameType.FreeRide).Tap("Go").Wait(1);
        Assert.True(game.SeesText("Z prądem") && !game.SeesText("With the traffic"));
    }

    [Fact]
    public void AMissedLookupShowsTheFallbackAndFailsThePlaytest()
    {
        // There is no using here, because Dispose is the call that must throw. Keys are
        // case-sensitive: "Night" exists, "night" does not.
        var game = CoreStage.Start();

        Assert.Equal("Localized text not found", LocalizationManager.Text("night"));
        Assert.Contains("night", Assert.Throws<PlaytestException>(game.Dispose).Message);
    }
}
