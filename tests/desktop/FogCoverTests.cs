using Korvell.Desktop.Rendering;
using Korvell.Platform.Modelling;

namespace Korvell.Tests.Desktop;

public sealed class FogCoverTests
{
    private const float Visibility = 230;

    [Theory]
    [InlineData(Blending.Opaque, null, 240, true)]
    [InlineData(Blending.Cutout, null, 240, true)]
    [InlineData(Blending.Opaque, null, 232, false)] // a swaying tip may reach back out of the fog
    [InlineData(Blending.Opaque, 0.55f, 900, false)] // the far view keeps its own colour
    [InlineData(Blending.Opaque, 1.5f, 900, false)] // overshoots the fog's colour
    [InlineData(Blending.Transparent, null, 240, false)]
    [InlineData(Blending.Additive, null, 240, false)]
    public void OnlyWhatShowsNothingButTheFogsColourIsDrawnAsThat(Blending blending, float? share, float distance, bool covered)
    {
        var material = new Material(blending: blending);
        if (share is { } given)
            material.Set(Material.MaxFog, given);

        Assert.Equal(covered, FogCover.Covers(material, distance, new Atmosphere { FogEnd = Visibility }));
    }

    /// <summary>
    /// What lies behind a solid in a complete fog, the clouds or the far view, is not the fog's colour: the draw list that
    /// the renderer draws keeps the solid, marked to be drawn in that colour alone, and draws all the same solids as it
    /// does without the shortcut.
    /// </summary>
    [Fact]
    public void ASolidWhollyInACompleteFogIsDrawnInTheFogsColourRatherThanLeftOut()
    {
        (string Name, float Ahead, float? Share)[] solids =
            [("near", 50, null), ("at the fog's end", 232, null), ("far", 900, null), ("far, in its own colour", 950, 0.55f)];
        Camera camera = null!;
        Dictionary<Mesh, string> names = [];
        using var game = Playtest.Stage(scene =>
        {
            camera = scene.Add("camera").Add(new Camera { Far = 2000 });
            scene.Add("air").Add(new Atmosphere { FogEnd = Visibility });
            foreach (var (name, ahead, share) in solids)
            {
                var (box, material) = (Shapes.Box(10, 10, 10).ToMesh(), new Material());
                if (share is { } given)
                    material.Set(Material.MaxFog, given);

                names[box] = name;
                scene.Add(name, new Vector3(0, 0, ahead + 5)).Add(new MeshView(box, material));
            }
        });
        var view = new SceneView();
        view.Aim(game.Engine, camera);

        Assert.Equal([("near", false), ("at the fog's end", false), ("far", true), ("far, in its own colour", false)],
            Drawn(takesFogShortcuts: true));
        Assert.Equal(solids.Select(solid => (solid.Name, false)), Drawn(takesFogShortcuts: false));

        IEnumerable<(string, bool)> Drawn(bool takesFogShortcuts)
        {
            var list = new DrawList();
            list.Collect(view, takesFogShortcuts);
            return [.. list.Solid.ToArray().Select(item => (names[item.Mesh], item.IsFogged))];
        }
    }
}
