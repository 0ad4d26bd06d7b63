namespace Korvell.Game.Settings;

/// <summary>The names under which a control's size step, size and position are stored.</summary>
public sealed record HudKeys(string Step, string Size, string X, string Y)
{
    public static HudKeys Of(string prefix, string suffix = "") =>
        new($"{prefix}SizeInt{suffix}", $"{prefix}Size{suffix}", $"{prefix}PosX{suffix}", $"{prefix}PosY{suffix}");
}
