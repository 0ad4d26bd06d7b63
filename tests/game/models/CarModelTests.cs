/*
 * Checks the geometry of the car models by casting rays at them and counting their triangles.
 * Distance turns the body and trim meshes into single triangles and returns the nearest hit, or
 * infinity for a miss; the plate and camera checks both rest on it. Triangles adds up the meshes a
 * model would show at a given distance, which the budgets are held against.
 */
using Korvell.Game.Core;
using Korvell.Game.Models.Cars;
using Korvell.Game.Road;
using Korvell.Platform.Modelling;

namespace Korvell.Tests.Game.Models;

public sealed class CarModelTests
{
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarKeys.CarCount)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void ThePlateLiesOnTheTailAndNoViewLooksIntoTheBody(int car)
    {
        using var game = Playtest.Stage();
        var model = CarModels.Player(car);
        var tilt = Rotations.Euler(model.Plate.Tilt, 0, 0);
        // 0.48 of the full size instead of half puts the test points just inside the plate's
        // corners.
        var corner = new Vector3(model.Plate.Size * model.Plate.Scale * 0.48f, 0);

        foreach (var signs in new Vector3[] { new(-1, -1, 0), new(-1, 1, 0), new(1, -1, 0), new(1, 1, 0) })
        {
            // Each ray starts one unit behind the plate and runs along its tilted normal. A length
            // of 1 to 1.02 means the body begins at most 0.02 beyond the plate, so the plate is
            // neither sunk in nor floating. A corner hanging over the edge gives infinity and
            // fails too.
            var behind = model.Plate.Position + tilt.Turn(corner * signs - Vector3.UnitZ);
            Assert.InRange(Distance(model, behind, tilt.Turn(Vector3.UnitZ)), 1, 1.02f);
        }

        // Infinity means that nothing of the body or trim lies straight ahead of the camera.
        for (int view = 0; view < CarKeys.CameraViewCount; view++)
            Assert.Equal(float.PositiveInfinity, Distance(model, FollowPlayer.OffsetOf(car, view), Vector3.UnitZ));
        // The lowest point of each wheel has to be at height 0, on the road.
        Assert.All(model.Wheels, wheel => Assert.Equal(0, model.RideHeight + wheel.Centre.Y - wheel.Radius, 0.001f));
    }

    [Fact]
    public void EveryModelIsSoundAndKeepsToItsTriangleBudget()
    {
        using var game = Playtest.Stage();
        var players = Enumerable.Range(0, CarKeys.CarCount).Select(car => CarModels.Player(car)).ToList();
        var traffic = Enumerable.Range(0, CarModels.TrafficKinds).Select(CarModels.Traffic).ToList();

        // The lower bound of 1 also catches a model that shows nothing.
        Assert.All(players, model => Assert.InRange(Triangles(model, distance: 5), 1, 6000));
        // The budget shrinks with distance, so traffic models need coarser meshes further away.
        foreach (var (distance, budget) in new[] { (10, 1200), (60, 330), (150, 200) })
            Assert.All(traffic, model => Assert.InRange(Triangles(model, distance), 1, budget));
        Assert.All(players.Concat(traffic).SelectMany(model => model.Root.AllBelow<MeshView>()), view =>
        {
            Assert.NotEmpty(view.Mesh.Indices);
            // One NaN or infinite component in either vector makes the length of the sum
            // non-finite, so a single test covers all six.
            Assert.DoesNotContain(view.Mesh.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
        });
    }

    /// <summary>
    /// A view without a mesh at this distance counts as zero.
    /// </summary>
    private static int Triangles(CarModel model, float distance) =>
        model.Root.AllBelow<MeshView>().Sum(view => view.MeshAt(distance)?.TriangleCount ?? 0);

    /// <summary>How far a ray goes before it meets the outside of the body or the trim.</summary>
    private static float Distance(CarModel model, Vector3 from, Vector3 direction) => new[] { model.Body.Mesh, model.Trim.Mesh }
        .SelectMany(mesh => mesh.Indices.Select(index => (Point3)mesh.Vertices[index].Position).Chunk(3))
        .Select(corners => Shapes.Polygon(corners).Hit(from, direction))
        .Min(hit => hit is { } point ? Vector3.Distance(from, point) : float.PositiveInfinity);
}
