/*
 * Assembles the scene in which a game type is chosen. Grounds makes the stage and its floodlight,
 * and AddStand then hangs one stand on that object for each type the caller passes. The Stands
 * table ties the two together: its order sets the places, and its colours go to the plinths and to
 * the arches behind them. Sculpture and stage meshes are built on first use and then shared by
 * later scenes.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Playground;

/// <summary>A game type's plinth with its sculpture, the lights for when it is chosen, and the room it takes.</summary>
internal sealed record PlaygroundStand(SceneObject Root, SceneObject Sculpture, SceneObject Lights, Bounds Bounds);

/// <summary>The playground: a stage with a lettered plinth for each game type.</summary>
internal static class PlaygroundModel
{
    /// <summary>
    /// Plinths are 3.7 wide, so this leaves 0.6 between them. PlaygroundStage.Build takes the same
    /// value to line up its arches.
    /// </summary>
    private const float Pitch = 4.3f;
    private const float PlinthHeight = 1.25f;
    private const float PlinthWidth = 3.7f;

    private static readonly Colour Slate = Colour.Hex(0x232A3A);
    private static readonly Material Surface = new();

    /// <summary>
    /// Listed in order of rising x. The 1.5 in AddStand and in PlaygroundStage.Build is the middle
    /// of four entries, so a longer or shorter table needs both changed.
    /// </summary>
    private static readonly (GameType Type, Colour Colour, Lazy<Mesh> Sculpture)[] Stands =
    [
        (GameType.Story, Palette.Accent, new(() => Sculptures.RoadMap().ToMesh())),
        (GameType.Daily, Palette.Good, new(() => Sculptures.Calendar().ToMesh())),
        (GameType.TimeAttack, Palette.Bad, new(() => Sculptures.Stopwatch().ToMesh())),
        (GameType.FreeRide, Palette.Info, new(() => Sculptures.OpenRoad().ToMesh())),
    ];

    private static readonly Lazy<Mesh> Stage =
        new(() => PlaygroundStage.Build(Pitch, [.. Stands.Select(stand => stand.Colour)]).ToMesh());

    public static IEnumerable<GameType> GameTypes => Stands.Select(stand => stand.Type);

    public static SceneObject Grounds()
    {
        var grounds = new SceneObject("Playground").With(new MeshView(Stage.Value, Surface));
        grounds.Child("Floodlight", new Vector3(0, 6, -9))
            .Add(new Light { Colour = Colour.Hex(0xF4F7FF), Range = 24, Intensity = 1.1f });
        return grounds;
    }

    public static PlaygroundStand AddStand(SceneObject grounds, GameType type)
    {
        // The type must be in Stands. For any other the index is -1 and the next line throws.
        // Places 0 to 3 give x = -6.45, -2.15, 2.15 and 6.45.
        int place = Array.FindIndex(Stands, stand => stand.Type == type);
        var (_, colour, sculpture) = Stands[place];
        var root = grounds.Child($"{type}", new Vector3((place - 1.5f) * Pitch, 0, 0));
        var plinth = Block(PlinthWidth, PlinthHeight - 0.15, 2.8, bevel: 0.08).Paint(Slate).Gloss(0.3)
            + Block(PlinthWidth - 0.1, 0.15, 2.7, bevel: 0.05).At(0, PlinthHeight - 0.15, 0).Paint(colour).Gloss(0.5);
        root.Add(new MeshView(plinth.ToMesh(), Surface));
        var name = root.Child("Name", new Vector3(0, 0.56f, -1.4f));
        // The width limit of 3 keeps long translations 0.35 clear of the plinth's edges.
        var lettering = name.Add(new LocalizedLettering($"Playground_{type}", text =>
            Lettering.Text(text, 0.38, depth: 0.07, maxWidth: PlinthWidth - 0.7, italic: true).Glow(0.5)));
        name.Add(new LanguageWatch(lettering.Carve));

        // Halo, lamp and flare share one parent, so a caller can show or hide them together
        // through the returned Lights.
        var lights = root.Child("Lights").With(new MeshView(Halo(colour).ToMesh(), Surface));
        lights.Child("Lamp", new Vector3(0, 3.5f, -3))
            .Add(new Light { Colour = Colour.Lerp(colour, Colour.White, 0.6f), Range = 6.5f, Intensity = 1.3f });
        lights.Child("Glow", new Vector3(0, 3, 1.2f)).Add(new Flare { Colour = colour, Size = 7, Brightness = 0.45f });
        var figure = root.Child("Sculpture", new Vector3(0, PlinthHeight, 0)).With(new MeshView(sculpture.Value, Surface));
        // Measured from the stand's own foot, not from the middle of the stage.
        return new PlaygroundStand(
            root, figure, lights, Bounds.Around(new Vector3(0, 2.4f, 0), new Vector3(PlinthWidth, 4.8f, 2.8f)));
    }

    /// <summary>
    /// Both bands stick out 0.06 or less beyond the plinth, enough to show around it. The upper one
    /// ends at 1.24, just under the top at 1.25, so the cap stays uncovered.
    /// </summary>
    private static Shape Halo(Colour colour) => Merge(
        Block(PlinthWidth + 0.12, 0.12, 2.92),
        Block(PlinthWidth + 0.06, 0.16, 2.86).At(0, PlinthHeight - 0.17, 0)).Paint(colour).Glow(0.5);
}
