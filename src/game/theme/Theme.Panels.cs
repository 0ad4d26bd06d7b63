namespace Korvell.Game.Themes;

// Shapes, panels, dialogs, bars and lists.
public static partial class Theme
{
    private const float PanelRadius = 14;
    private const float DialogGap = 22;
    private const float LineWidth = 1.5f;

    /// <summary>A flat shape that lets the pointer through.</summary>
    public static Panel Box(Colour colour, float radius = 0) =>
        UiTree.Node("Box", new Panel { Colour = colour, Radius = radius });

    /// <summary>A flat shape that leans like the buttons.</summary>
    public static Panel Strip(Colour colour) => UiTree.Node("Strip", new Panel { Colour = colour, Slant = Slant, Radius = 4 });

    /// <summary>Shades from one colour at the top, or at the left, to another.</summary>
    public static Panel Shaded(this Panel panel, Colour from, Colour to, bool across = false) =>
        panel.Set(_ => (panel.Colour, panel.EndColour, panel.ShadesAcross) = (from, to, across));

    public static Panel Bordered(this Panel panel, Colour colour, float width = LineWidth) =>
        panel.Set(_ => (panel.BorderColour, panel.BorderWidth) = (colour, width));

    public static Panel Glowing(this Panel panel, Colour colour, float size = 20) =>
        panel.Set(_ => (panel.GlowColour, panel.GlowSize) = (colour, size));

    /// <summary>The dark backing of a screen's part. Its children place themselves.</summary>
    public static Panel Card(string name, params IEnumerable<Behaviour> children) => Box(Palette.Panel, PanelRadius)
        .Shaded(Palette.Panel, Palette.PanelFoot).Bordered(Palette.Line).Named(name).CatchingPointer().With(children);

    /// <summary>A card whose children stand in a column. Give it a width; its height follows them.</summary>
    public static Panel Panel(string name, params IEnumerable<Behaviour> children) =>
        Card(name, children).Also(new ColumnLayout { Spacing = Gap, Padding = new(Margin), Align = Anchor.Top });

    /// <summary>A line of a list, whose children stand in a row.</summary>
    public static Panel Tile(string name, float height, params IEnumerable<Behaviour> children) => Box(Palette.Tile, 8)
        .Named(name).Sized(0, height).Also(new RowLayout { Spacing = Gap, Padding = new(20, 0), Align = Anchor.Left })
        .With(children);

    /// <summary>A tile with a text on the left and a control or value on the right.</summary>
    public static Panel Entry(string name, string key, Behaviour control) => Tile(name, 76, Label(key).Left().Grow(), control);

    public static Panel Divider() => Box(Palette.Line).Named("Divider").Sized(0, 2);

    /// <summary>Darkens a picture towards its top or its bottom edge, so that a text there can be read.</summary>
    public static Panel Scrim(Vector2 edge, float height, float opacity)
    {
        var (dark, clear) = (Palette.Ink.WithAlpha(opacity), Palette.Ink.WithAlpha(0));
        var shade = edge == Anchor.Top ? Box(dark).Shaded(dark, clear) : Box(dark).Shaded(clear, dark);
        return shade.Dock(edge, height);
    }

    /// <summary>Darkens the whole screen and keeps the pointer and the keys from all that is below.</summary>
    public static FadeGroup Backdrop(string name, params IEnumerable<Behaviour> children) =>
        Fader(name, children).Also(new Panel { Colour = Palette.Dim }).Stretch().CatchingPointer();

    /// <summary>
    /// A titled panel in the middle of a backdrop. With <paramref name="onClose"/> it has a cross that Esc works.
    /// </summary>
    public static FadeGroup Dialog(
        string name, string? titleKey, float width, Action? onClose, params IEnumerable<Behaviour> children)
    {
        var window = Panel("Window", [TitleBar(Title(titleKey), onClose), .. children]).Sized(width, 0).Floating();
        window.Owner.Require<ColumnLayout>().Spacing = DialogGap;
        return Backdrop(name, window.Also(new Entrance { From = new(0, -36), Fades = false }));
    }

    /// <summary>The head of a panel: an amber mark, the title and perhaps a cross.</summary>
    public static UiRect TitleBar(Label title, Action? onClose = null)
    {
        var row = Row(Gap, Strip(Palette.Accent).Sized(20, 44), title.Left().Grow()).Stretch(0, 18, 0, 0);
        var rule = Divider().Shaded(Palette.Accent, Palette.Accent.WithAlpha(0), across: true).Dock(Anchor.Bottom, 2);
        return Group("TitleBar", onClose is null ? row : row.With(CloseButton(onClose)), rule).Sized(0, 84);
    }

    /// <summary>Casts a soft shadow, so that the panel seems to lie above the screen.</summary>
    public static Panel Floating(this Panel panel) => panel.Glowing(Colour.Black.WithAlpha(0.45f), 36);

    /// <summary>A small slanted tag, such as a level or "new".</summary>
    public static Panel Badge(Label text, Colour colour) => Strip(colour).Named("Badge").Sized(0, text.Size * 1.5f)
        .Also(new RowLayout { Padding = new(text.Size * 0.7f, 0) }).With(text.In(Typeface.BlackItalic).Tinted(Palette.Ink));

    /// <summary>A bar on a dark track. Set the <see cref="Fillable.Fill"/> of <paramref name="fill"/>.</summary>
    public static Panel Bar(out Panel fill, Colour? colour = null, float height = 16) =>
        Strip(Palette.Track).Named("Bar").Sized(0, height).With(fill = BarFill(colour ?? Palette.Accent));

    /// <summary>One more filling for a bar, such as a preview behind the present value.</summary>
    public static Panel BarFill(Colour colour) => Strip(colour).Shaded(colour, colour * 0.8f).Named("Fill").Stretch();

    public static Arc Ring(Colour colour, float thickness = 0.15f) =>
        UiTree.Node("Ring", new Arc { Colour = colour, Thickness = thickness });

    /// <summary>A window on a column or a grid that is taller than it.</summary>
    public static ScrollView Scroll(string name, UiBehaviour content)
    {
        var thumb = Box(Palette.Muted.WithAlpha(0.5f), 3).Named("Thumb").Dock(Anchor.Right, 6);
        var holder = Column(0, content).Padded(14, 0).Named("Content");
        return UiTree.Node(name, new ScrollView { Content = holder.Rect, Thumb = thumb.Rect }).With(holder, thumb);
    }
}
