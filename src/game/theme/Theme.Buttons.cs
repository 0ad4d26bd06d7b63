namespace Korvell.Game.Themes;

// A button that plays no sound of its own gets the menus' click from the menu sound library.
public static partial class Theme
{
    public const float ButtonHeight = 80;

    private const float ButtonType = 32;

    /// <summary>A steel button as wide as its text, or as its column.</summary>
    public static Button Button(string name, string key, Action? onClick, string? icon = null) =>
        Button(name, onClick, Face(key, icon, Palette.Text));

    /// <summary>A steel button around a row of anything, such as a text and a price.</summary>
    public static Button Button(string name, Action? onClick, params IEnumerable<Behaviour> content) =>
        Slab(name, onClick, Steel(), content);

    /// <summary>The amber button of a screen, which Enter works.</summary>
    public static Button MainButton(string name, string key, Action? onClick, string? icon = null) =>
        MainButton(name, onClick, Face(key, icon, Palette.Ink));

    public static Button MainButton(string name, Action? onClick, params IEnumerable<Behaviour> content) =>
        Slab(name, onClick, Amber(), content).OnKey(Key.Enter);

    /// <summary>Leaves a screen, as Esc does.</summary>
    public static Button BackButton(Action? onClick) => Button("Back", "Ui_Back", onClick, "Back").OnKey(Key.Escape);

    public static Button CloseButton(Action? onClick) => IconButton("Close", "Close", onClick, 60).OnKey(Key.Escape);

    /// <summary>A square button whose icon grows and shrinks with it.</summary>
    public static Button IconButton(string name, string icon, Action? onClick, float size = ButtonHeight) =>
        Tappable(name, onClick, Icon(icon).Region(0.2f, 0.2f, 0.8f, 0.8f)).Also(Steel(slant: 0)).Sized(size, size);

    /// <summary>Makes anything a button. It has no look but that of its children, which lighten and darken with it.</summary>
    public static Button Tappable(string name, Action? onClick, params IEnumerable<Behaviour> children) =>
        UiTree.Node(name, new Button { Clicked = onClick }).With(children);

    public static HoldButton Holdable(string name, Action? onPress, Action? onRelease, params IEnumerable<Behaviour> children) =>
        UiTree.Node(name, new HoldButton { Pressed = onPress, Released = onRelease }).With(children);

    /// <summary>The text of a button that is filled from code or shares the button with other things.</summary>
    public static Label ButtonText(string? key = null) => Label(key, ButtonType).In(Typeface.BlackItalic).InCapitals();

    public static Label MainButtonText(string? key = null) => ButtonText(key).Tinted(Palette.Ink);

    /// <summary>The round, dark backing of a control that lies over the road.</summary>
    public static Panel Disc() => Box(Palette.Glass, Round).Bordered(Colour.White.WithAlpha(0.3f), 2.5f).Stretch();

    /// <summary>A picture of a key.</summary>
    public static Panel KeyHint(Key key) => Box(Colour.Hex(0xE9EDF5), 6).Named("KeyHint").Sized(0, 30)
        .Also(new RowLayout { Padding = new(9, 0) })
        .With(key switch
        {
            Key.Left or Key.Right or Key.Up or Key.Down => Icon(key.ToString(), 18).Tinted(Palette.Ink),
            Key.Space => Label("Ui_SpaceKey", 20).In(Typeface.Bold).Tinted(Palette.Ink),
            _ => Text(key == Key.Escape ? "Esc" : key.ToString(), 20).In(Typeface.Bold).Tinted(Palette.Ink),
        });

    /// <summary>Binds keys to a control and shows the first on its lower edge.</summary>
    public static T WithKey<T>(this T control, params Key[] keys) where T : Control =>
        control.OnKey(keys).With(KeyHint(keys[0]).At(Anchor.Bottom, 0, -13));

    private static Button Slab(string name, Action? onClick, Panel look, IEnumerable<Behaviour> content) =>
        Tappable(name, onClick, content).Also(look).Also(new RowLayout { Spacing = 14, Padding = new(40, 0) })
            .Sized(0, ButtonHeight);

    private static Behaviour[] Face(string key, string? icon, Colour colour) =>
        icon is null ? [ButtonText(key).Tinted(colour)] : [Icon(icon, 40).Tinted(colour), ButtonText(key).Tinted(colour)];

    private static Panel Steel(float slant = Slant) =>
        new Panel { Radius = slant > 0 ? 7 : 12, Slant = slant }.Shaded(Palette.Button, Palette.ButtonFoot)
            .Bordered(Palette.Line);

    private static Panel Amber() => new Panel { Radius = 7, Slant = Slant }
        .Shaded(Colour.Hex(0xFFCB3D), Palette.DeepAccent).Bordered(Colour.Hex(0xFFE08A))
        .Glowing(Palette.DeepAccent.WithAlpha(0.3f), 16);
}
