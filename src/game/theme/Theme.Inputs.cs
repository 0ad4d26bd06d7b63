/*
 * Builds the inputs of a screen out of the simpler widgets of this class. A builder first makes
 * the shapes, labels or buttons, then hands those that must change, such as a knob, a fill or a
 * caret, to the behaviour that drives them, along with the caller's callback. The stepper has no
 * such behaviour: its caller changes the choice in the two callbacks and writes its name into the
 * label handed out.
 */
namespace Korvell.Game.Themes;

// Widgets that choose or take in a value.
public static partial class Theme
{
    private const float InputHeight = 56;
    /// <summary>
    /// In a stepper, two buttons of 56 and two gaps of 8 leave at most 380 - 112 - 16 = 252 units
    /// for the name.
    /// </summary>
    private const float InputWidth = 380;

    /// <summary>Two arrows around the name of the present choice. They are called "Previous" and "Next".</summary>
    public static Panel Stepper(string name, Action onPrevious, Action onNext, out Label value) =>
        Box(Palette.Track, 12).Named(name).Sized(InputWidth, InputHeight).Also(new RowLayout { Spacing = 8 }).With(
            IconButton("Previous", "Left", onPrevious, InputHeight),
            value = Label(size: 28).In(Typeface.BoldItalic).Tinted(Palette.Accent).Named("Value").Grow(),
            IconButton("Next", "Right", onNext, InputHeight));

    public static Switch Switch(string name, Action<bool>? onChanged)
    {
        var track = Box(Palette.Track, 24).Bordered(Palette.Line);
        var knob = Box(Palette.Text, 18).Sized(36, 36);
        // The button gets no click action of its own; the Switch behaviour takes the button itself
        // and reports through Changed.
        var button = Tappable(name, null, track, knob).Sized(96, 48);
        return button.Owner.Add(new Switch(button, track, knob.Rect) { Changed = onChanged });
    }

    public static Slider Slider(string name, Action<float>? onChanged, float min = 0, float max = 1)
    {
        // The region spans 0.61 - 0.39 = 0.22 of the height, about 12.3 of 56 units, which agrees
        // with the bar's 12 and centres it.
        var track = Bar(out var fill, height: 12).Region(0, 0.39f, 1, 0.61f);
        // GlowSize must be set after Floating, which sets it to 36.
        var handle = Strip(Palette.Text).Floating().Set(panel => panel.GlowSize = 6).Sized(26, 40).CatchingPointer();
        return UiTree.Node(name, new Slider { Min = min, Max = max, Bar = fill, Handle = handle.Rect, Changed = onChanged })
            .Sized(InputWidth, InputHeight).With(track, handle);
    }

    /// <summary>A row of tabs of equal width, one of them amber.</summary>
    public static Tabs Tabs(string name, Action<int>? onChosen, params (string Name, string Key, string? Icon)[] pages)
    {
        var tabs = Row(0).Named(name).Sized(0, 68).Owner.Add(new Tabs { Chosen = onChosen });
        foreach (var page in pages)
        {
            // Face and back stay in variables because Tabs needs them as well as the button.
            var face = Face(page.Key, page.Icon, Palette.Text);
            var back = Steel();
            // Slab sets a height of 80 and a side padding of 40, so the tab's own size and padding
            // must come after it.
            var button = Slab(page.Name, null, back, face).Sized(0, 0).Grow();
            button.Owner.Require<RowLayout>().Padding = new(22, 0);
            tabs.With(button).Add(button, back, [.. face.OfType<Graphic>()]);
        }

        return tabs;
    }

    public static TextField TextField(string name, string placeholderKey, Action<string>? onSubmitted)
    {
        var caret = Box(Palette.Accent).Sized(2, 34).At(Anchor.BottomLeft).Pivoted(Anchor.Left);
        var text = Label().Left().Verbatim().Stretch(20, 0, 24, 0).With(caret);
        var hint = Label(placeholderKey).Left().Tinted(Palette.Muted).Stretch(20, 0, 20, 0);
        var frame = Box(Palette.Track, 10).Bordered(Palette.Muted.WithAlpha(0.5f)).Named(name).Sized(InputWidth, 64).With(hint, text);
        // Borders reads the colour that Bordered gave the frame above, so the frame must be
        // complete by now.
        return frame.Owner.Add(new TextField
        {
            Label = text,
            Caret = caret.Rect,
            Placeholder = hint,
            Frame = frame,
            Borders = (Palette.Accent, frame.BorderColour),
            Submitted = onSubmitted,
        });
    }

    /// <summary>A text field of many lines.</summary>
    public static TextField TextArea(string name, string placeholderKey, float height) =>
        TextField(name, placeholderKey, null).Sized(0, height).Set(field =>
        {
            field.MaxLength = 600;
            field.Label.Aligned(Anchor.TopLeft).Stretch(20).Set(label => (label.Wraps, label.Size) = (true, 26));
        });

    public static ColourPicker ColourPicker(string name, Action<Colour>? onChanged) =>
        UiTree.Node(name, new ColourPicker { Changed = onChanged }).Sized(InputWidth, 260);
}
