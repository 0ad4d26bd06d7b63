using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>A story mission's place on the map: the level it asks for, and the conditions it is driven in.</summary>
public sealed record MissionMarker(
    int Number, int Level, RidingMode Mode, TrafficDensity Traffic, string Map, Daytime Daytime, Weather Weather)
{
    public RunConditions Conditions => new(Map, Mode, Traffic, Daytime, Weather);

    /// <summary>Makes this mission the next run.</summary>
    public void Store()
    {
        Conditions.Store();
        RunKeys.GameType.Value = GameType.Story;
        StoryKeys.Mission.Value = Number;
    }
}
