/*
 * Measures generated meshes instead of comparing them with stored ones. Shapes are turned into
 * triangles by Triangles, and Area gives each triangle's facing and size, from which the tests
 * derive volume, orientation and the side that lettering faces.
 */
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Tests.Platform.Modelling;

public sealed class ShapeTests
{
    /// <summary>
    /// A 2 by 2 square without one 1 by 1 corner has area 3, so 2 units of extrusion give volume 6.
    /// Keep this field above Solids: static fields are initialised in textual order, and Solids
    /// reads it.
    /// </summary>
    private static readonly Outline Ell = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    // The signed volume is right only when a solid is closed and every face looks outwards.
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["box"] = (Box((1, 2, 3), (0, 0, 0)), 6),
        ["bevelled box"] = (Box(1, 1, 1, bevel: 0.05), 0.99),
        ["concave extrusion"] = (ExtrudeUp(Ell, 2), 6),
        ["mirrored"] = (ExtrudeAcross(Ell, 1).At(3, 0, 0).MirrorX(), 6),
        ["cone"] = (Cone(1, 3, sides: 64), Math.PI),
        ["lathe drawn downwards"] = (Lathe(64, (0, 1), (1, 1), (1, 0), (0, 0)), Math.PI),
        ["torus"] = (Torus(2, 1, 64, 64), Math.PI * Math.PI),
        ["tube"] = (Tube(1, 64, (0, 0, 0), (0, 1, 0), (0, 2, 0)), 2 * Math.PI),
        ["cut and rejoined"] = (Box(2, 2, 2).Inside(Porthole) + Box(2, 2, 2).Outside(Porthole), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    private static Region Porthole => Region.FromSide(Outline.Circle(0.5).At(0.8, 0)).RightOf(0);

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, volume) = Solids[name];
        var triangles = Triangles(shape.At(5, 6, 7));

        // A third of position dot area is the signed volume of the tetrahedron between a triangle
        // and the origin. The 1% tolerance covers facets: a 64-sided circle has about 0.16% less
        // area than a true one.
        Assert.Equal(volume, triangles.Sum(corners => Vector3.Dot(corners[0].Position, Area(corners))) / 3, volume * 0.01);
        Assert.All(triangles, corners => Assert.True(Vector3.Dot(corners[0].Normal, Area(corners)) > 0));
    }

    [Fact]
    public void SmoothingKeepsCreasesAndSharesVertices()
    {
        var mesh = Cylinder(1, 1, sides: 12).Smooth(40).ToMesh();

        // Neighbouring sides differ by 30 degrees and merge under the limit of 40, while the 90
        // degree edge to the caps stays sharp. That leaves 12 corners on each of two rims, doubled
        // at the crease.
        Assert.Equal(4 * 12, mesh.Vertices.Length);
        Assert.All(mesh.Vertices.Where(corner => MathF.Abs(corner.Normal.Y) < 0.99f),
            corner => Assert.True(Vector3.Distance(corner.Position with { Y = 0 }, corner.Normal) < 1e-4f));
    }

    [Fact]
    public void LetteringKeepsHolesOpenAndFacesTheReader()
    {
        var letter = Lettering.Text("O", height: 1);
        var line = Lettering.Text("Zażółć gęślą jaźń, 80 B&Q!", height: 1, maxWidth: 5);

        // The first ray passes through the middle of the O, the second meets its upper stroke.
        Assert.Null(letter.Hit((0, 0, -1), (0, 0, 1)));
        Assert.NotNull(letter.Hit((0, 0.45, -1), (0, 0, 1)));
        Assert.InRange(line.Size.X, 4.8, 5);
        Assert.All(Triangles(line), corners => Assert.True(Area(corners).Z < 0));
    }

    private static List<Vertex[]> Triangles(Shape shape)
    {
        var mesh = shape.ToMesh();
        return [.. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)];
    }

    private static Vector3 Area(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position) / 2;
}
