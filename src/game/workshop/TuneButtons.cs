using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Workshop;

/// <summary>The three tune buttons that float beside the parked car, and the five mod cards that one of them deals.</summary>
public sealed class TuneButtons : Sole<TuneButtons>
{
    private const float DealSeconds = 0.1f;

    /// <summary>The least distance between two buttons, in canvas units.</summary>
    private const float Clearance = 170;

    /// <summary>The share of the screen, at each edge, that the buttons keep out of.</summary>
    private static readonly Vector2 Margin = new(0.14f, 0.17f);

    private SceneObject? car;
    private CarTuningElemetsPositions.Variables offsets;
    private bool openedTinyMods;

    public required FadeGroup Whole { get; init; }
    public required UiRect RawStatsButton { get; init; }
    public required UiRect PaintButton { get; init; }
    public required UiRect ModsButton { get; init; }
    public required FadeGroup ModList { get; init; }
    public required IReadOnlyList<SceneObject> tunePanels { get; init; }

    private RoutineSlot Dealing => field ??= new(this);

    public void Show(SceneObject parkedCar, int carIndex)
    {
        (car, offsets) = (parkedCar, CarTuningElemetsPositions.positionsForElements[carIndex]);
        openedTinyMods = ModList.Visible = false;
        RawStatsButton.Visible = PaintButton.Visible = ModsButton.Visible = true;
    }

    public void Hide()
    {
        Dealing.Stop();
        RawStatsButton.Visible = PaintButton.Visible = ModsButton.Visible = ModList.Visible = false;
    }

    public void OpenTinyMods()
    {
        if (!Dealing.IsRunning)
            Dealing.Start(OpenTinyModsies());
    }

    public void ShowSMallModiesOnBack()
    {
        ModsButton.Visible = ModList.Visible = true;
        foreach (var card in tunePanels)
            card.Active = true;
    }

    protected override void OnLateFrame()
    {
        // The playground and the shop can be opened from the workshop, and look through cameras of their own.
        var camera = GarageCameraMove.Instance.View;
        (Whole.Alpha, Whole.BlocksPointer) = camera.Enabled ? (1, true) : (0, false);
        if (car is null || !ModsButton.Visible)
            return;
        var screen = Engine.Display.Size;
        var paint = PaintButton.ScreenPosition = Beside(offsets.paintingPosition);
        var (nose, tail) = (Beside(offsets.rawStatsPosition), Beside(offsets.modsPosition));
        float clearance = Clearance * Canvas.ScaleFor(screen);

        // Seen from its nose or tail the car lines the three up, so the outer two step aside, each its own way.
        float noseSide = nose.X < tail.X ? -1 : 1;
        RawStatsButton.ScreenPosition = Aside(nose, noseSide);
        ModsButton.ScreenPosition = Aside(tail, -noseSide);

        Vector2 Aside(Vector2 point, float side) =>
            point with { X = paint.X + (side * MathF.Max(MathF.Abs(point.X - paint.X), clearance)) };

        Vector2 Beside(Vector3 offset) => Vector2.Clamp(
            camera.ToScreen(car.Position + car.Rotation.Turn(offset)).AsVector2(),
            screen * Margin,
            screen * (Vector2.One - Margin));
    }

    private IEnumerator<Wait> OpenTinyModsies()
    {
        MenuSoundLibrary.MS.PlayClick();
        ModList.Interactable = openedTinyMods = !openedTinyMods;
        if (openedTinyMods)
        {
            foreach (var card in tunePanels)
                card.Active = false;
            ShowList(true);
        }

        foreach (var card in tunePanels)
        {
            card.Active = openedTinyMods;
            yield return Wait.Seconds(DealSeconds);
        }

        if (!openedTinyMods)
            ShowList(false);
    }

    private void ShowList(bool shown)
    {
        var garage = GarageVarHolder.Instance;
        ModList.Visible = shown;
        RawStatsButton.Visible = PaintButton.Visible = !shown;
        if (shown)
        {
            garage.MainBarOut();
            garage.StatsButtonOut();
        }
        else
        {
            garage.MainBarIn();
            garage.StatsButtonIn();
        }
    }
}
