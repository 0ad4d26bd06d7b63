using Korvell.Game.Core;
using Korvell.Game.Settings;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage;

// The fly-in that opens the garage.
public sealed partial class GarageCameraMove
{
    public const float ArrowsAway = 400;

    private const float FlightSeconds = 10;
    private const float HeaderSecondsLeft = 3;

    /// <summary>
    /// The share of the way that the camera covers each second at first. Setting off briskly lets it arrive gently.
    /// </summary>
    private const float RunUp = 0.24f;

    /// <summary>The presses that the cover has caught and that have not yet hurried a stage on.</summary>
    private int hurries;

    /// <summary>True once the fly-in is over and every control is in its place.</summary>
    public bool HasLanded { get; private set; }

    /// <summary>
    /// Lies over every control of the garage until the fly-in has landed. The header and the navigation bar come in
    /// before then, and the press that hurries the fly-in on must not also work what it lands on.
    /// </summary>
    public required PressCatcher flyInCover { get; init; }

    protected override void OnCreate()
    {
        Flow.OnEntering(Venue.Funders, () => arrowPanel.Visible = false);
        Flow.OnLeaving(Venue.Funders, () => arrowPanel.Visible = inGarage);
        Time.Hold(this);
        flyInCover.Caught = () => hurries++;
        garage.Position = garage.Position with { X = car.Position.X };
        Owner.LookAt(Focus);
        velocity = (garage.Position - Owner.Position) * RunUp;
        smoothTime = FlightSeconds;
        Run(CameraStart());
    }

    private static void ReportProgress()
    {
        Wallet.Report();
        Engine.Services.Analytics.Send(
            "Plejki", ("Levelator", ProfileKeys.Level.Value), ("Expander", ProfileKeys.Experience.Value));
    }

    private IEnumerator<Wait> CameraStart()
    {
        yield return Wait.Until(() => !LoadingScreenBarSystem.IsShown);
        Time.Release(this);
        hurries = 0;
        yield return Wait.For(FlyUntil(HeaderSecondsLeft));
        Controls.HeaderIn();
        yield return Wait.For(FlyUntil(0));

        smoothTime = SlowFollow;
        Tips.Landed();
        Controls.Land();
        GameOptions.Instance.RefreshSceneVars();
        yield return Wait.Frame;

        garageDoor.CloseGarage();
        yield return Wait.For(BringSideControlsIn());
        HasLanded = true;
        flyInCover.Visible = false;
        ReportProgress();
    }

    /// <summary>
    /// The smoothing time is the time left, so the camera arrives just as it runs out. A player who has seen it all
    /// before clicks, or presses Enter or Esc, and is there at once.
    /// </summary>
    private IEnumerator<Wait> FlyUntil(float secondsLeft)
    {
        while (smoothTime - Time.Delta > secondsLeft)
        {
            if (TakeHurry())
            {
                CutToGarage();
                yield break;
            }

            smoothTime -= Time.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>Each press hurries on one stage: the flight, then the controls sliding in.</summary>
    private bool TakeHurry()
    {
        bool was = hurries > 0;
        hurries = Math.Max(0, hurries - 1);
        return was;
    }

    private void CutToGarage()
    {
        smoothTime = 0;
        velocity = Vector3.Zero;
        Owner.Position = garage.Position;
        Owner.LookAt(Focus);
    }

    private IEnumerator<Wait> BringSideControlsIn()
    {
        for (float away = ArrowsAway; away > 0;)
        {
            away = TakeHurry() ? 0 : MathF.Max(0, away - ArrowsAway * Time.Delta);
            Controls.rightArrowChooseCar.Position = new(away, 0);
            Controls.leftArrowChooseCar.Position = new(-away, 0);

            // A quick player may already have opened a screen that has sent the stats button off.
            if (Controls.showed_showStatsButton)
                Controls.showStatsButton_RT.Position = new(-away, 0);
            yield return Wait.Frame;
        }
    }
}
