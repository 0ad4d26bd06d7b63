using Korvell.Game.Themes;

namespace Korvell.Game.Run.Views;

/// <summary>The banner that ends a story mission, and the choices after a failure.</summary>
internal static class MissionEndView
{
    public static Panel Banner(out Label verdict) =>
        Theme.Strip(Palette.Panel).Shaded(Palette.Panel, Palette.PanelFoot).Floating()
        .Named("Banner").Sized(1100, 150).At(Anchor.Centre, 0, 210)
        .With(verdict = Theme.Title(size: TypeSize.Huge).Stretch(60, 0, 60, 0))
        .Also(new Entrance { From = new(-500, 0), Seconds = 0.35f }).Hidden();

    public static FadeGroup Failed() => Theme.Backdrop("Failed", Theme.Panel("Window",
            Theme.Paragraph("Failed_Advice"),
            Theme.Space(4),
            Theme.Row(Theme.Gap,
                Theme.Button("Garage", "Shop_30", () => PlayerSensorHolder.Instance.GarageFromStory(), "Garage").Clicking()
                    .Grow(),
                Theme.MainButton("Restart", "TryAg", () => PlayerSensorHolder.Instance.RestartStory(), "Restart").Clicking()
                    .Grow()),
            Theme.Divider(),
            Theme.Row(Theme.Gap,
                Theme.Label("Failed_TooHard", 26).Tinted(Palette.Muted).Left().Grow(),
                Theme.IconButton("Mail", "Mail", () => PlayerSensorHolder.Instance.OpenEmailPanel(), 60).Clicking()))
        .Sized(1040, 0).At(Anchor.Centre, 0, 90).Pivoted(Anchor.Top).Floating()).Also(new Entrance()).Hidden();
}
