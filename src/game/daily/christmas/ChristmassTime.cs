using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Store;

namespace Korvell.Game.Daily;

/// <summary>On 25 and 26 December, puts presents around the player's car and hands out what they hold.</summary>
public sealed partial class ChristmassTime : Behaviour
{
    private const int December = 12;
    private const int FirstDay = 25;
    private const int SecondDay = 26;
    private const int PresentsADay = 4;
    private const float FadeSpeed = 2;
    private const float BeatSeconds = 1;

    /// <summary>Where each kind stands, seen from the car's bay. The first and the last never appear on the same day.</summary>
    private static readonly (Vector3 Position, float Yaw, float Scale)[] Places =
    [
        (new(-1.3f, 0, -2.15f), 313, 2.5f),
        (new(-1.85f, 0, -0.7f), 326, 5.1f),
        (new(-1.55f, 0, 0.55f), 30, 4.1f),
        (new(-0.5f, 0, -2.3f), 300, 3.2f),
        (new(-1.3f, 0, -2.15f), 313, 2.5f),
    ];

    private readonly List<Present> presents = [];
    private int day;

    /// <summary>The notice that announces the presents.</summary>
    public required FadeGroup infoButton { get; init; }

    /// <summary>Tells what a touched present holds.</summary>
    public required FadeGroup infoPanel { get; init; }

    /// <summary>The panel's message for each kind of present.</summary>
    public required IReadOnlyList<UiBehaviour> Messages { get; init; }
    public required GarageFlow Flow { get; init; }

    /// <summary>The store's purchases, through which the gem offers among the presents are bought.</summary>
    public required Func<IAP> Purchases { get; init; }

    public void HideMessage()
    {
        if (!infoButton.Interactable)
            return;

        infoButton.Interactable = false;
        AnimatingRect.Animate.CloseCanvasGroup(infoButton, FadeSpeed);
    }

    protected override void OnStart()
    {
        if (Engine.LocalNow is not { Month: December, Day: FirstDay or SecondDay } now)
            return;

        day = now.Day;
        Run(ChristmassGift());
    }

    protected override void OnFrame()
    {
        if (presents.Count == 0 || infoPanel.Visible || Engine.Input.Touches is not [{ Stage: TouchStage.Pressed } touch])
            return;

        if (!Engine.Ui.Covers(touch.Position) && Engine.Graphics.MainCamera is { } camera)
            NearestPresentOn(camera.RayThrough(touch.Position))?.GetPresent(this);
    }

    private Present? NearestPresentOn(Ray ray) => presents
        .Where(present => present.IsHitBy(ray))
        .MinBy(present => Vector3.Distance(present.Owner.Position, ray.Origin));

    private IEnumerator<Wait> ChristmassGift()
    {
        // The second day has no present of the first kind, and one of the last in its stead.
        int firstKind = day - FirstDay;
        var waiting = Enumerable.Range(firstKind, PresentsADay).Where(kind => !GiftKeys.PresentTaken(day, kind).Value).ToList();
        if (waiting.Count == 0)
            yield break;

        yield return Wait.Seconds(BeatSeconds);
        AnimatingRect.Animate.ShowCanvasGroup(infoButton, FadeSpeed);
        Run(HideMessageOnLeaving());
        yield return Wait.Seconds(1 / FadeSpeed);

        foreach (var kind in Enum.GetValues<PresentKind>())
        {
            if (waiting.Contains((int)kind))
                Place(kind);
            yield return Wait.Seconds(BeatSeconds);
        }
    }

    // Left standing, the notice would cover the headings of the garage's other screens.
    private IEnumerator<Wait> HideMessageOnLeaving()
    {
        yield return Wait.Until(() => Flow.Current is not (Venue.Garage or Venue.Settings));
        HideMessage();
    }

    private void Place(PresentKind kind)
    {
        var (position, yaw, scale) = Places[(int)kind];
        var model = Engine.Resources.Create<SceneObject>(Present.PathOf(kind));
        model.SetPose(GarageLayout.Bay(ProfileKeys.CurrentCar.Value) + position, Rotations.Euler(0, yaw, 0));
        model.Scale = new Vector3(scale);
        model.SetParent(Owner, keepWorldPose: true);
        presents.Add(model.Require<Present>());
    }
}
