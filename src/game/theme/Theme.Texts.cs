using Korvell.Game.Core;

namespace Korvell.Game.Themes;

// A builder given no key makes an empty label for a behaviour to fill.
public static partial class Theme
{
    public static Label Title(string? key = null, float size = TypeSize.Title) =>
        Label(key, size).In(Typeface.BlackItalic).InCapitals().Named("Title");

    public static Label Heading(string? key = null, float size = TypeSize.Heading) =>
        Label(key, size).In(Typeface.BoldItalic).InCapitals().Named("Heading");

    /// <summary>Small, quiet capitals that name a value.</summary>
    public static Label Caption(string? key = null, float size = TypeSize.Small) =>
        Label(key, size).In(Typeface.Bold).InCapitals().Tinted(Palette.Muted).Set(label => label.Tracking = 0.05f);

    public static Label Paragraph(string? key = null, float size = TypeSize.Body) =>
        Label(key, size).In(Typeface.Regular).Set(label => label.Wraps = true);

    public static Label Label(string? key = null, float size = TypeSize.Body) =>
        key is null ? Text("", size) : Text(key, size).Named(key).Also(new LocalizedText { key = key });

    /// <summary>A text that is the same in every language.</summary>
    public static Label Text(string text, float size = TypeSize.Body) =>
        UiTree.Node("Text", new Label { Text = text, Size = size });

    public static Label Number(string text = "0", float size = TypeSize.Heading) => Text(text, size).In(Typeface.BlackItalic);

    public static RowLayout Coins(out Label amount, float size = TypeSize.Heading) =>
        Amount("Coin", amount = Number(size: size).Tinted(Palette.Coin)).Named("Coins");

    public static RowLayout Gems(out Label amount, float size = TypeSize.Heading) =>
        Amount("Gem", amount = Number(size: size).Tinted(Palette.Gem)).Named("Gems");

    /// <param name="metal">"Gold" or "Silver".</param>
    public static RowLayout Medals(string metal, out Label count) => Amount($"Medal{metal}", count = Number().Named(metal));

    /// <summary>An icon followed by a text.</summary>
    public static RowLayout Amount(string icon, Label text) => Row(text.Size * 0.25f, Icon(icon, text.Size * 1.15f), text);

    extension(Label label)
    {
        public Label Left() => label.Aligned(Anchor.Left);

        public Label Right() => label.Aligned(Anchor.Right);

        public Label Aligned(Vector2 anchor) => label.Set(_ => label.Align = anchor);

        public Label In(Typeface face) => label.Set(_ => label.Face = face);

        public Label InCapitals() => label.Set(_ => label.Capitals = true);

        public Label Saying(string text) => label.Set(_ => label.Text = text);

        /// <summary>For what a person has typed, in which a colour tag is only text.</summary>
        public Label Verbatim() => label.Set(_ => label.ReadsTags = false);

        /// <summary>For a text that lies directly over the 3D picture.</summary>
        public Label Haloed() => label.Set(_ => label.Halo = true);
    }
}
