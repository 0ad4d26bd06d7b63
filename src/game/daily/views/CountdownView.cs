using Korvell.Game.Themes;

namespace Korvell.Game.Daily.Views;

/// <summary>The time left to midnight: a ring that empties, and a clock.</summary>
internal static class CountdownView
{
    public static RowLayout Build(string captionKey, out Label time, out Arc ring) => Theme.Row(Theme.Gap,
        Theme.Group("Dial",
            Theme.Ring(Palette.Track, 0.22f).Stretch(),
            ring = Theme.Ring(Palette.Info, 0.22f).Stretch(),
            Theme.Icon("Clock", 32).At(Anchor.Centre)).Sized(72, 72),
        Theme.Column(0, Theme.Caption(captionKey).Left(), time = Theme.Number("00:00:00").Left().Named("Countdown")));
}
