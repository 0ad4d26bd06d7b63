namespace Korvell.Game.Themes;

/// <summary>
/// The widgets that screens are made of, in the game's look. Each builder makes an object and returns its main behaviour;
/// <see cref="UiTree"/> places and nests them. A parameter named key is a key of the language files.
/// </summary>
public static partial class Theme
{
    public const float Margin = 32;
    public const float Gap = 16;

    /// <summary>A corner radius that makes any square a circle.</summary>
    public const float Round = 1000;

    /// <summary>The lean of buttons, tabs and bars, which matches that of the italic type.</summary>
    public const float Slant = 0.2f;

    public static Canvas Canvas(string name, int order, params IEnumerable<Behaviour> children) =>
        UiTree.Node(name, new Canvas { SortOrder = order }).With(children);

    /// <summary>A canvas in the 3D world: scale its object to turn its units into metres.</summary>
    public static Canvas WorldCanvas(string name, float width, float height, params IEnumerable<Behaviour> children) =>
        UiTree.Node(name, new Canvas { InWorld = true }).Sized(width, height).With(children);

    public static UiRect Group(string name, params IEnumerable<Behaviour> children) => UiTree.Node(name).With(children);

    public static FadeGroup Fader(string name, params IEnumerable<Behaviour> children) =>
        UiTree.Node(name, new FadeGroup()).With(children);

    public static RowLayout Row(float spacing, params IEnumerable<Behaviour> children) =>
        UiTree.Node("Row", new RowLayout { Spacing = spacing }).With(children);

    public static ColumnLayout Column(float spacing, params IEnumerable<Behaviour> children) =>
        UiTree.Node("Column", new ColumnLayout { Spacing = spacing }).With(children);

    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Behaviour> children) =>
        UiTree.Node("Grid", new GridLayout { Columns = columns, Cell = new(cellWidth, cellHeight), Spacing = Gap })
            .With(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static UiRect Spacer() => UiTree.Node("Spacer").Grow();

    public static UiRect Space(float length) => UiTree.Node("Space").Sized(length, length);

    /// <summary>A white icon of Art/Icons can be tinted; coins, gems and medals have their own colours.</summary>
    public static Picture Icon(string icon, float size = 48) => Picture(IconArt(icon)).Named(icon + "Icon").Sized(size, size);

    public static Picture Logo(float width) => Picture(Artwork.Load("Art/Logo")).Sized(width, width / 4);

    public static Artwork IconArt(string icon) => Artwork.Load("Art/Icons/" + icon);

    /// <summary>The picture of a map, by its scene's name, or of a run's condition, by its text key.</summary>
    public static Artwork ChoiceArt(string choice) => Artwork.Load("Art/Choices/" + choice);

    public static Picture Picture(Artwork? artwork, Framing? fit = Framing.Inside) =>
        UiTree.Node("Picture", new Picture { Artwork = artwork, Fit = fit });

    /// <summary>Puts a canvas into a scene.</summary>
    public static Canvas Add(this Scene scene, Canvas canvas) => canvas.Set(_ => scene.Add(canvas.Owner));
}
