using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Workshop;

/// <summary>The three tune buttons that float beside the parked car, and the five mod cards that one of them deals.</summary>
public sealed partial class TuneButtons : Sole<TuneButtons>
{
    /// <summary>The least distance between two buttons, in canvas units.</summary>
    private const float Clearance = 170;

    /// <summary>The share of the screen, at each edge, that the buttons keep out of.</summary>
    private static readonly Vector2 Margin = new(0.14f, 0.17f);

    private SceneObject? car;
    private CarTuningElemetsPositions.Variables offsets;

    public required FadeGroup Whole { get; init; }
    public required UiRect RawStatsButton { get; init; }
    public required UiRect PaintButton { get; init; }
    public required UiRect ModsButton { get; init; }
    public required GarageFlow Flow { get; init; }
    public required GarageCameraMove Camera { get; init; }

    private Camera View => Camera.View;

    public void Show(SceneObject parkedCar, int carIndex)
    {
        car = parkedCar;
        offsets = CarTuningElemetsPositions.positionsForElements[carIndex];
        openedTinyMods = false;
        ModList.Visible = false;
        RawStatsButton.Visible = PaintButton.Visible = ModsButton.Visible = true;
    }

    public void Hide()
    {
        Dealing.Stop();
        RawStatsButton.Visible = PaintButton.Visible = ModsButton.Visible = ModList.Visible = false;
    }

    /// <summary>The buttons stand beside the car only while it is parked in the workshop with nothing open over it.</summary>
    protected override void OnCreate()
    {
        Flow.Moved += (_, now) =>
        {
            if (now == Venue.Workshop)
                Show(Camera.car, ProfileKeys.CurrentCar.Value);
            else if (now != Venue.ModList)
                Hide();
        };
        Flow.OnResuming(Venue.ModList, ShowSMallModiesOnBack);
    }

    protected override void OnLateFrame()
    {
        // The playground and the shop can be opened from the workshop, and look through cameras of their own.
        bool isInView = View.Enabled;
        Whole.Alpha = isInView ? 1 : 0;
        Whole.BlocksPointer = isInView;
        if (car is not null && ModsButton.Visible)
            Follow(car);
    }

    private void Follow(SceneObject parkedCar)
    {
        var nose = OnScreen(parkedCar, offsets.rawStatsPosition);
        var roof = OnScreen(parkedCar, offsets.paintingPosition);
        var tail = OnScreen(parkedCar, offsets.modsPosition);

        // Seen from its nose or tail the car lines the three up, so the outer two step aside, each its own way.
        float noseSide = nose.X < tail.X ? -1 : 1;
        PaintButton.ScreenPosition = roof;
        RawStatsButton.ScreenPosition = ClearOf(roof, nose, noseSide);
        ModsButton.ScreenPosition = ClearOf(roof, tail, -noseSide);
    }

    private Vector2 OnScreen(SceneObject parkedCar, Vector3 offset)
    {
        var screen = Engine.Display.Size;
        var point = View.ToScreen(parkedCar.Position + parkedCar.Rotation.Turn(offset)).AsVector2();
        return Vector2.Clamp(point, screen * Margin, screen * (Vector2.One - Margin));
    }

    private static Vector2 ClearOf(Vector2 middle, Vector2 point, float side)
    {
        float least = Clearance * Canvas.ScaleFor(Engine.Display.Size);
        return point with { X = middle.X + side * MathF.Max(MathF.Abs(point.X - middle.X), least) };
    }
}
