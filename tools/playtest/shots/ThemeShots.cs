/*
 * Sets the theme's widgets out in two panels on a screen canvas, with a sign standing in the
 * world, and takes a single picture. Buttons and Inputs build the panels; their handlers are null
 * or empty, as the widgets are here to be looked at. Values and states are set by hand so that
 * half-filled and disabled looks show too.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Playtesting.Shots;

/// <summary>Every widget of the theme on one screen.</summary>
internal sealed class ThemeShots : ShotSet
{
    public override string Name => "theme";

    public override void Take(Snap snap)
    {
        using var game = Playtest.Stage(scene =>
        {
            // Comes before the widgets, many of which are given a text key such as Ui_Back.
            scene.Add("Localisation").Add(new LocalizationManager());
            scene.Add("Camera").Add(new Camera { Background = Colour.Hex(0x5C7FA8) });
            scene.Add(Theme.Canvas("Widgets", CanvasOrder.Screen, Theme.Row(Theme.Margin, Buttons(), Inputs()).Padded(64, 64)));
            var sign = scene.Add(Theme.WorldCanvas("Sign", 400, 80, Theme.Card("Plate"), Theme.Title().Saying("Zażółć gęślą")));
            sign.Owner.SetPose(new Vector3(0, -2.7f, 5), Quaternion.CreateFromYawPitchRoll(0.05f, 0, 0));
            // Brings the sign's 400 by 80 units down to 1.6 by 0.32 in the world.
            sign.Owner.Scale = new Vector3(0.004f);
        });
        // The pointer rests on the middle of the button named Hovered, so that it is pictured in
        // that state.
        snap(game.MoveMouse(game.Rect("Hovered").ScreenArea.Centre), "widgets");
    }

    /// <summary>
    /// The bar hands out its fill while it is being made, so the Set chained to it can already use
    /// it.
    /// </summary>
    private static Panel Buttons() => Theme.Panel("Buttons",
        Theme.TitleBar(Theme.Title("Ui_Back"), onClose: () => { }),
        Theme.Paragraph()
            .Saying("Pchnąć w tę łódź jeża lub <color=#ffb81f>ośm skrzyń fig</color>. The quick brown fox jumps over it."),
        Theme.MainButton("Main", "Ui_Back", null, "Play"),
        Theme.Row(Theme.Gap,
            Theme.BackButton(null),
            Theme.Button("Hovered", "Ui_Back", null),
            Theme.Button("Disabled", "Ui_Back", null).Set(button => button.Interactable = false)),
        Theme.Row(Theme.Margin,
            Theme.IconButton("Camera", "Camera", null).WithKey(Key.C),
            Theme.IconButton("Brake", "InstantBrake", null).WithKey(Key.Space),
            Theme.Coins(out _),
            Theme.Gems(out _),
            Theme.Badge(Theme.Number("12", 28), Palette.Accent)).Sized(0, 110),
        Theme.Bar(out var fill).Set(_ => fill.Fill = 0.6f),
        Theme.Row(Theme.Margin,
            Theme.Ring(Palette.Info).Sized(120, 120).Set(ring => ring.Fill = 0.7f),
            Theme.Icon("Coin", 120).Set(icon => (icon.FillFrom, icon.Fill) = (FillFrom.Bottom, 0.7f)),
            Theme.Number("1234567890", TypeSize.Title).Haloed())).Grow();

    /// <summary>
    /// The blank 400 at the end makes the column taller, which gives the list something to scroll.
    /// </summary>
    private static Panel Inputs() => Theme.Panel("Inputs",
        Theme.Tabs("Tabs", null, ("One", "Ui_Back", "Display"), ("Two", "Ui_Back", "Sound"), ("Three", "Ui_Back", null)),
        Theme.Scroll("List", Theme.Column(8,
            Theme.Entry("Stepper", "Ui_Back", Theme.Stepper("Choice", () => { }, () => { }, out var choice))
                .Set(_ => choice.Text = "1080p"),
            Theme.Entry("Switch", "Ui_Back", Theme.Switch("On", null).Set(toggle => toggle.IsOn = true)),
            Theme.Entry("Slider", "Ui_Back", Theme.Slider("Level", null).Set(slider => slider.Value = 0.4f)),
            Theme.Entry("Field", "Ui_Back", Theme.TextField("Name", "Ui_SpaceKey", null)),
            Theme.ColourPicker("Colour", null).Set(picker => picker.Value = Palette.Accent),
            Theme.Space(400))).Grow()).Grow();
}
