using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Game.Themes;

namespace Korvell.Game.Run.Views;

/// <summary>The controls that drive the car, each with its keys. They come sized; the HUD and the settings place them.</summary>
internal sealed class DrivingControls
{
    private const float ButtonSize = 150;

    /// <summary>A held key takes the gas slider from the bottom to the top in a second and a half.</summary>
    private const float SliderKeyShare = 1 / 1.5f;

    private readonly InfoGetter relay;

    public DrivingControls(InfoGetter relay, FollowPlayer camera)
    {
        this.relay = relay;
        GasButton = BuildGasButton();
        GasSlider = BuildGasSlider();
        Brake = Theme.Holdable("Brake", () => relay.BrakeCar(true), () => relay.BrakeCar(false), Face("BrakePedal"))
            .Sized(ButtonSize, ButtonSize).WithKey(Key.S, Key.Down).Rect;
        Arrows = BuildArrows();
        Wheel = BuildWheel();
        ChangeCamera = CornerButton("Camera", "Camera", Key.C, camera.ChangeCamera).Rect;
        Restore = Theme.Tappable("Restore", relay.RestorePlayer, Face("Restore"))
            .Sized(ButtonSize, ButtonSize).WithKey(Key.R).Hidden().Rect;
        ShowChosen();
    }

    public UiRect GasButton { get; }
    public UiRect GasSlider { get; }
    public UiRect Brake { get; }
    public UiRect Arrows { get; }
    public UiRect Wheel { get; }
    public UiRect ChangeCamera { get; }
    public UiRect Restore { get; }

    /// <summary>A button that is seldom needed: it looks smaller than it is, to leave the view free.</summary>
    public static Button CornerButton(string name, string icon, Key key, Action? onClick) => Theme.Tappable(name, onClick,
            Theme.Disc().Region(0.16f, 0.18f, 0.84f, 0.86f).With(Theme.Icon(icon).Region(0.25f, 0.25f, 0.75f, 0.75f)),
            Theme.KeyHint(key).At(Anchor.Bottom, 0, 12))
        .Sized(ButtonSize, ButtonSize).OnKey(key);

    private static Panel Backing() => Theme.Disc().Set(panel => panel.Radius = 28);

    private static Behaviour[] Face(string icon) => [Theme.Disc(), Theme.Icon(icon).Region(0.24f, 0.24f, 0.76f, 0.76f)];

    private void ShowChosen()
    {
        GasButton.Visible = ControlKeys.Gas.Value == GasMode.Button;
        GasSlider.Visible = ControlKeys.Gas.Value == GasMode.Slider;
        Arrows.Visible = ControlKeys.Turning.Value == TurningMethod.Arrows;
        Wheel.Visible = ControlKeys.Turning.Value == TurningMethod.Wheel;
    }

    /// <summary>The gas icon of a control, lit while the control gives gas and dimmed while it gives none.</summary>
    private Picture GasIcon()
    {
        var icon = Theme.Icon("Gas").Named("GasIcon");
        return icon.Also(new Follower(() => icon.Colour = relay.m_SimpleMove is { accelValue: > 0 } ? Palette.Accent : Palette.Muted));
    }

    private UiRect BuildGasButton() =>
        Theme.Holdable("Gas", () => relay.AccelerateButt(true), () => relay.AccelerateButt(false), Backing(),
                GasIcon().Region(0.15f, 0.15f, 0.85f, 0.85f))
            .Sized(ButtonSize, 2 * ButtonSize).WithKey(Key.W, Key.Up).Rect;

    private UiRect BuildGasSlider()
    {
        var fill = Theme.Box(Palette.Accent, 8).Shaded(Palette.Accent, Palette.DeepAccent).Stretch()
            .Set(bar => bar.FillFrom = FillFrom.Bottom);
        var knob = Theme.Box(Palette.Text, 18).Sized(78, 66).With(GasIcon().Stretch(8));
        var track = Theme.Box(Palette.Track, 8).Region(0.42f, 0.16f, 0.58f, 0.85f).With(fill, knob);
        var slider = new Slider
        {
            Vertical = true,
            Bar = fill,
            Handle = knob.Rect,
            Value = simpleMove.SliderStart,
            KeyShare = SliderKeyShare,
            Changed = relay.AccelerateSlider,
        };

        // The settings menu sets the gas too; the slider shows what the car really has.
        return UiTree.Node("GasSlider", slider).Sized(100, 290).With(Backing(), track).WithKey(Key.W, Key.Up)
            .Also(new Follower(() =>
            {
                slider.SetQuietly(relay.m_SimpleMove?.accelValue ?? simpleMove.SliderStart);
                relay.HoldSlider(slider.IsHeld);
            })).Rect;
    }

    private UiRect BuildArrows()
    {
        var left = Theme.Holdable("Left", null, null, Face("Left")).WithKey(Key.A, Key.Left);
        var right = Theme.Holdable("Right", null, null, Face("Right")).WithKey(Key.D, Key.Right);

        // Fingers roll from one key to the other, so letting one go hands over to the other if that is still down.
        left.Pressed = () => relay.TurnCarLeft(true);
        left.Released = () => relay.TurnCarRight(right.IsHeld);
        right.Pressed = () => relay.TurnCarRight(true);
        right.Released = () => relay.TurnCarLeft(left.IsHeld);
        return Theme.Group("Arrows", left.Region(0, 0.03f, 0.47f, 0.97f), right.Region(0.53f, 0.03f, 1, 0.97f))
            .Sized(2 * ButtonSize, ButtonSize);
    }

    private UiRect BuildWheel()
    {
        var rim = Theme.Icon("Wheel").Region(0.04f, 0.04f, 0.96f, 0.96f);
        relay.wheelsSteering = UiTree.Node("Wheel", new RotateWheelSterring { Rim = rim.Rect }).Sized(250, 250).With(
            Theme.Disc(), rim, Theme.KeyHint(Key.A).At(Anchor.BottomLeft), Theme.KeyHint(Key.D).At(Anchor.BottomRight));
        return relay.wheelsSteering.Rect;
    }
}
