using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvell.Game.Core;

/// <summary>How the numbers of the game are written, wherever they are shown, with the decimal mark of the language.</summary>
public static class Figures
{
    /// <summary>The number format of the language in force; the invariant one before any language is loaded.</summary>
    public static NumberFormatInfo Format =>
        Engine.IsRunning && LocalizationManager.Current is { } language ? language.Numbers : NumberFormatInfo.InvariantInfo;

    public static string Whole(double value) => Math.Round(value, MidpointRounding.AwayFromZero).ToString("F0", Format);

    public static string Decimal(double value, int decimals) => value.ToString($"F{decimals}", Format);

    /// <summary>A number in a pattern of .NET's own, such as "0.##".</summary>
    public static string Number(double value, string pattern) => value.ToString(pattern, Format);

    /// <summary>A price as the store writes it, such as "$4.99", with the language's decimal mark in its amount.</summary>
    public static string Price(string price) => Regex.Replace(price, @"(?<=\d)\.(?=\d)", Format.NumberDecimalSeparator);

    public static string Distance(double metres) => Units.Distance(metres / Units.MetresPerKilometre, 2);

    public static string Clock(double seconds)
    {
        var time = ToTheMillisecond(seconds);
        return $"{time.Minutes:00}:{time.Seconds:00}{Format.NumberDecimalSeparator}{time.Milliseconds / 100}";
    }

    public static string Duration(double seconds)
    {
        var time = TimeSpan.FromSeconds((long)seconds);
        return $"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }

    public static string DurationWithTenths(double seconds)
    {
        var time = ToTheMillisecond(seconds);
        return $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}{Format.NumberDecimalSeparator}{time.Milliseconds / 100}";
    }

    private static TimeSpan ToTheMillisecond(double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * TimeSpan.MillisecondsPerSecond));
}
