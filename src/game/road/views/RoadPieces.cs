/*
 * Builds single road pieces for the pools of RoadView. Road, Tunnel and Shoulder all start from
 * Piece, which adds the view sensor, the RoadMoving that works with the streamer, the scenery and
 * the fixtures; they then add ground and walls as solids. A tunnel is a road with a shelter and
 * side walls. The road covers x from -Width to 0 and z from 0 to Length, while a shoulder starts
 * at x 0 and grows outwards.
 */
using Korvell.Game.Core;
using Korvell.Game.Models.Maps;
using static Korvell.Game.Models.Maps.RoadSize;

namespace Korvell.Game.Road.Views;

/// <summary>Turns the models of road pieces into objects: meshes, ground to drive on, walls and fixtures.</summary>
internal sealed class RoadPieces(MapDesign design, Material asphalt, SceneObject laidRoot, Func<WorldPooller> streamer)
{
    private const float GroundDepth = 2;
    private const float WallHeight = 30;
    private const float WallThickness = 4;

    // Wall markers: one lies before the whole wall, so that scraping along it never counts as hitting its end.
    private static readonly Vector3 NoNearFace = new(0, 0, -Length);
    /// <summary>
    /// Lies beyond the portal's wall, which ends at z 0.5, unlike the marker above.
    /// </summary>
    private static readonly Vector3 NearFace = new(0, 0, 1);

    private readonly Material scenery = new();
    private readonly RoadFixtures fixtures = new();

    public SceneObject Road(RoadModel model)
    {
        // The bounds cover surface and furniture, so the piece counts as in view while either can
        // be seen.
        var piece = Piece("Road", model.Furniture, model.Surface.Bounds.Including(model.Furniture.Bounds));
        var surface = piece.With(new SpawnOffset(), new RoadInfo()).Child("Surface");
        surface.Layer = Layers.Road;
        // The top is at height 0, where the wheels run; the depth lies below it.
        surface.With(Box((-Width, -GroundDepth, 0), (0, 0, Length)));
        foreach (var view in model.Surface.Views(asphalt))
            surface.Child("Stretch").With(view).Require<MeshView>().CastsShadow = false;
        return piece;
    }

    public SceneObject Tunnel(RoadModel model, bool hasPortal)
    {
        var indoors = new Bounds(new Vector3(-Width - design.Verge, -5, 0), new Vector3(design.Verge, 20, Length));
        var piece = Road(model).With(new Shelter(indoors));
        // One pass for each edge of the road. Multiplying by the outward sign mirrors the walls:
        // the right one starts at Clearance, the left one at -Width - Clearance.
        foreach (var (edge, outward) in (ReadOnlySpan<(float, float)>)[(0, 1), (-Width, -1)])
        {
            float inner = edge + outward * Tunnels.Clearance;
            // Starts at 0.5 to leave room for the portal's block, with or without a portal.
            AddWall(piece, Layers.Wall, NoNearFace, Box((inner, 0, 0.5f), (inner + outward * 0.3f, WallHeight, Length)));
            if (hasPortal)
                AddWall(piece, Layers.Barrier, NearFace, Box((inner, 0, 0), (edge + outward * design.Verge, WallHeight, 0.5f)));
        }

        return piece;
    }

    public SceneObject Shoulder(PieceModel model, Side side)
    {
        float outward = side == Side.Right ? 1 : -1;
        float beyond = outward * (design.Verge + WallThickness);
        var piece = Piece("Shoulder", model, model.Bounds);
        // The ground's top is at kerb height, and it reaches on under the wall beyond the verge.
        piece.Add(Box((0, -GroundDepth, 0), (beyond, design.Kerb, Length)));
        AddWall(piece, Layers.Wall, NoNearFace, Box((outward * design.Verge, 0, 0), (beyond, WallHeight, Length)));
        return piece;
    }

    /// <summary>
    /// The corners may come in any order, which lets left and right sides share the same code.
    /// Heights -2 and 0 give a box 2 high, centred at -1.
    /// </summary>
    private static Solid Box((float X, float Y, float Z) corner, (float X, float Y, float Z) opposite)
    {
        var (from, to) = (new Vector3(corner.X, corner.Y, corner.Z), new Vector3(opposite.X, opposite.Y, opposite.Z));
        return Solid.Box(Vector3.Abs(to - from), (from + to) / 2);
    }

    private static void AddWall(SceneObject piece, int layer, Vector3 marker, Solid solid) =>
        piece.Child("Wall").With(solid, new wallOffset { offset = marker }).Layer = layer;

    private SceneObject Piece(string name, PieceModel model, Bounds bounds)
    {
        // The piece and its RoadMoving must share this one sensor.
        var sensor = new ViewSensor(bounds);
        var piece = new SceneObject(name)
            .With(sensor, new RoadMoving { Streamer = streamer(), Sensor = sensor, alreadyInGameRoot = laidRoot });
        var risen = piece.Child("Scenery").With(new RiseFromHaze(streamer()));
        foreach (var view in model.Views(scenery))
            risen.Child("Stretch").With(view);
        // Fixtures hang on the piece itself, outside the Scenery child that carries RiseFromHaze.
        return piece.With(model.Spots.Select(fixtures.Build));
    }
}
