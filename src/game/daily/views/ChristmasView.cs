/*
 * Registers a scene object for each kind of present and builds the two pieces of Christmas
 * interface that ChristmassTime controls. RegisterPresents stores a factory under the path that
 * Present.PathOf gives. Add builds the notice and the dialog first, hides both, and then creates
 * the ChristmassTime that receives them and answers their buttons.
 */
using Korvell.Game.Garage.Views;
using Korvell.Game.Models;
using Korvell.Game.Store;
using Korvell.Game.Themes;

namespace Korvell.Game.Daily.Views;

/// <summary>The Christmas notice, the message of a touched present, and the presents themselves.</summary>
internal static class ChristmasView
{
    /// <summary>
    /// Indexed by the number of the PresentKind, so the order must follow the enum.
    /// </summary>
    private static readonly string[] Icons = ["Gems", "Gem", "CoinChest", "Mods", "GemChest"];

    public static void RegisterPresents(ResourceLibrary resources)
    {
        foreach (var kind in Enum.GetValues<PresentKind>())
        {
            resources.Register(Present.PathOf(kind), () =>
            {
                // The mesh index counts from 0 while the path counts from 1: Gems uses mesh 1 and
                // the path ending in Present_2.
                var mesh = PresentModels.All[(int)kind];
                return new SceneObject($"Present {kind}")
                    .With(new MeshView(mesh, new Material()), new Present { presentInt = kind, Box = mesh.Bounds });
            });
        }
    }

    public static void Add(Scene scene, GarageScreen screen, Func<IAP> purchases)
    {
        // The button handlers capture this variable, not its value, so they can be written before
        // the object exists; it must be assigned before a click.
        ChristmassTime? christmas = null;
        // The same rows go into the dialog and to ChristmassTime, in the order of the enum.
        UiBehaviour[] messages = [.. Enum.GetValues<PresentKind>().Select(Message)];
        var notice = Theme.Fader("ChristmasNotice", Theme.Card("Card",
            Theme.Icon("Gift", 64).Tinted(Palette.Gem),
            Theme.Column(2, Theme.Heading("Xmas_Title").Left(), Theme.Label("Xmas_Notice", 26).Left()).Grow(),
            Theme.IconButton("Close", "Close", () => christmas!.HideMessage(), 60))
            .Also(new RowLayout { Spacing = Theme.Gap, Padding = new(24, 0) }).Stretch()).Sized(820, 104).At(Anchor.Top, 0, -90);
        // The dialog gets no closing action of its own; both buttons, and Escape through Decline,
        // answer through Confirm.
        var panel = Theme.Dialog("ChristmasPresent", "Xmas_Present", 860, null,
            Theme.Column(0, messages),
            Theme.Row(Theme.Gap,
                Theme.Button("Decline", "Xmas_Decline", () => christmas!.Confirm(false)).OnKey(Key.Escape).Grow(),
                Theme.MainButton("Confirm", "Xmas_Confirm", () => christmas!.Confirm(true), "Check").Grow()));

        screen.Main.With(notice.Hidden());
        screen.Overlays.With(panel.Hidden());
        notice.Owner.SetOrder(0);
        christmas = scene.Add("Christmas")
            .Add(new ChristmassTime
            {
                infoButton = notice,
                infoPanel = panel,
                Messages = messages,
                Flow = screen.Flow,
                Purchases = purchases,
            });
    }

    /// <summary>
    /// The enum name is part of the text key, so renaming a kind also changes the text that it
    /// looks up.
    /// </summary>
    private static RowLayout Message(PresentKind kind) =>
        Theme.Row(Theme.Margin, Theme.Icon(Icons[(int)kind], 170), Theme.Paragraph($"Xmas_{kind}").Left().Grow()).Sized(0, 220);
}
