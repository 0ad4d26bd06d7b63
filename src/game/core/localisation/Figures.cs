namespace Korvell.Game.Core;

/// <summary>How the numbers of a run are written, wherever they are shown.</summary>
public static class Figures
{
    public const float convertToMPH = 0.62f;

    /// <summary>What kilometres, and kilometres an hour, are multiplied by to be shown.</summary>
    public static float UnitFactor => PreferenceKeys.Metric ? 1 : convertToMPH;

    private static string DistanceUnit => PreferenceKeys.Metric ? "km" : "mi";

    public static string Whole(double value) => $"{Math.Round(value, MidpointRounding.AwayFromZero):F0}";

    public static string Distance(double metres) => InUnits(metres) + DistanceUnit;

    public static string SpacedDistance(double metres) => $"{InUnits(metres)} {DistanceUnit}";

    public static string Clock(double seconds)
    {
        var time = ToTheMillisecond(seconds);
        return $"{time.Minutes:00}:{time.Seconds:00}.{time.Milliseconds / 100}";
    }

    public static string Duration(double seconds)
    {
        var time = TimeSpan.FromSeconds((long)seconds);
        return $"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }

    public static string DurationWithTenths(double seconds) => ToTheMillisecond(seconds).ToString(@"hh\:mm\:ss\.f");

    private static TimeSpan ToTheMillisecond(double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * TimeSpan.MillisecondsPerSecond));

    private static string InUnits(double metres) => $"{metres / Units.MetresPerKilometre * UnitFactor:F2}";
}
