/*
 * Builds the two endings of a story mission: a banner that slides in with the verdict, and a panel
 * of choices after a failure. Both start hidden and only gain their content or effect through
 * PlayerSensorHolder, which receives the banner's label and answers the panel's buttons.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Run.Views;

/// <summary>The banner that ends a story mission, and the choices after a failure.</summary>
internal static class MissionEndView
{
    /// <summary>
    /// Looked up at each use, because RunHud builds the failure panel before it creates the holder.
    /// The button lambdas keep that lookup until the click.
    /// </summary>
    private static PlayerSensorHolder Holder => PlayerSensorHolder.Instance;

    public static Panel Banner(out Label verdict) => Theme.Strip(Palette.Panel).Shaded(Palette.Panel, Palette.PanelFoot)
        .Floating().Named("Banner").Sized(1100, 150).At(Anchor.Centre, 0, 210)
        .With(verdict = Theme.Title(size: TypeSize.Huge).Stretch(60, 0, 60, 0))
        .Also(new Entrance { From = new(-500, 0), Seconds = 0.35f }).Hidden();

    /// <summary>
    /// The advice depends on whether the mission has a time limit.
    /// </summary>
    public static FadeGroup Failed(StoryItems mission) => Theme.Backdrop("Failed", Theme.Panel("Window",
            Theme.Paragraph(mission.HasTimeLimit ? "Failed_Advice" : "Failed_AdviceAfterHit"),
            Theme.Space(4),
            Theme.Row(Theme.Gap,
                Theme.Button("Garage", "Shop_30", () => Holder.GarageFromStory(), "Garage").Grow(),
                Theme.MainButton("Restart", "TryAg", () => Holder.RestartStory(), "Restart").Grow()),
            Theme.Divider(),
            Theme.Row(Theme.Gap,
                Theme.Label("Failed_TooHard", 26).Tinted(Palette.Muted).Left().Grow(),
                Theme.IconButton("Mail", "Mail", () => Holder.OpenEmailPanel(), 60)))
        .Sized(1040, 0).At(Anchor.Centre, 0, 100).Pivoted(Anchor.Top).Floating()).Also(new Entrance()).Hidden();
}
