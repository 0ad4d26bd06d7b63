namespace Korvell.Tests.Game.Core;

public sealed class StoredKeyTests
{
    [Fact]
    public void EveryStoredKeyHasANameOfItsOwnAndOneType()
    {
        var keys = StoredKeys.All;

        string[] families = ["Player Car 7", "PassedInt101", "DGrewardDayCollcted_31", "Level_754", "Map Score DeadValley_01227",
            "AccwlSliderPosX", "Rim Power 7", "GameName.ShadowDistance", "YearOfTheMonthDG"];
        Assert.Empty(families.Except(keys.Select(key => key.Name)));
        // One declaration may give a name more than once, as a family does; two declarations, or two types, may not.
        var shared = keys.GroupBy(key => key.Name)
            .Where(same => same.DistinctBy(key => (key.Type, key.IsSetting, key.Declared)).Count() > 1)
            .Select(same => string.Join(", ", same.Distinct()));
        Assert.Empty(shared);
    }
}
