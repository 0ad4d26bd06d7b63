/*
 * Runs the map chooser from opening to departure. Open takes over from the playground's picker and
 * fills the choices from the stored run settings; the Change methods then alter only what is
 * shown, and the scores follow the mode and traffic. RunToNexWorld stores the conditions and
 * starts loading, while GoBack hands control back to the picker.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Garage;

// The map chooser. Nothing is stored until the run starts.
public sealed partial class ChooseWhereToGo
{
    private string mapName = SceneNames.Downtown;

    public required UiBehaviour ChooserPanel { get; init; }

    /// <summary>By map, in the order of <see cref="SceneNames.Maps"/>.</summary>
    public required IReadOnlyList<ColorPulse> highlightColorPulse { get; init; }

    /// <inheritdoc cref="highlightColorPulse"/>
    public required IReadOnlyList<Label> scoreRecord { get; init; }

    public required RunChoice<RidingMode> Mode { get; init; }
    public required RunChoice<TrafficDensity> Traffic { get; init; }
    public required RunChoice<Weather> Weather { get; init; }
    public required RunChoice<Daytime> Daytime { get; init; }

    public void ChangeMap(string newMap)
    {
        // A name that is not among the maps falls back to Downtown, so one known map is chosen
        // whatever the caller passes.
        mapName = SceneNames.Maps.Contains(newMap) ? newMap : SceneNames.Downtown;
        foreach (var (map, highlight) in SceneNames.Maps.Zip(highlightColorPulse))
            highlight.Owner.Active = map == mapName;
    }

    public void ChangeMode(bool plus) => Step(Mode, plus);

    public void ChangeTraffic(bool plus) => Step(Traffic, plus);

    public void ChangeWeather(bool plus) => Step(Weather, plus);

    public void ChangeTime(bool plus) => Step(Daytime, plus);

    /// <summary>Shows on each map the current car's best score with the mode and the traffic that are shown.</summary>
    public void RefreshMapScore()
    {
        foreach (var (map, record) in SceneNames.Maps.Zip(scoreRecord))
            record.Text = ScorePoints.Write(RunKeys.BestScore(map, Mode.Value, Traffic.Value, ProfileKeys.CurrentCar.Value).Value);
    }

    public void RunToNexWorld()
    {
        // Stored before the scene change is called, since until then the choices exist only in
        // this object.
        new RunConditions(mapName, Mode.Value, Traffic.Value, Daytime.Value, Weather.Value).Store();
        Engine.Scheduler.StopAll();
        Loading.CallSceneChange();
    }

    public void GoBack()
    {
        MenuSoundLibrary.MS.PlayGetBackClip();
        Run(Back());
    }

    private IEnumerator<Wait> Open()
    {
        // With the picker off, OpenMapChoosePanel and BackFromPlayground return at once, so the
        // playground's controls can't act beneath the chooser.
        Picker.Enabled = false;
        ChooserPanel.Visible = true;
        Flow.Push(Venue.MapChooser);
        ChangeMap(SceneNames.Downtown);
        Mode.Value = RunKeys.Mode.Value;
        Traffic.Value = RunKeys.Traffic.Or(TrafficDensity.Medium);
        Weather.Value = RunKeys.Weather.Value;
        Daytime.Value = RunKeys.Daytime.Value;
        // Has to follow the mode and traffic set above, because the best scores are looked up by
        // both.
        RefreshMapScore();
        yield return Wait.Frame;
        Tutorial.Instance.ShowToNewcomer(TutorialPanel.MapChooser);
    }

    /// <summary>The frame between keeps the click that closed the chooser from picking a sculpture.</summary>
    private IEnumerator<Wait> Back()
    {
        ChooserPanel.Visible = false;
        Flow.Pop(Venue.MapChooser);
        yield return Wait.Frame;
        // Enabling the picker also resets the stored game type to NotChosen, so a sculpture must
        // be picked again after going back.
        Picker.Enabled = true;
    }

    private void Step<T>(RunChoice<T> choice, bool plus)
        where T : struct, Enum
    {
        choice.Step(plus ? 1 : -1);
        MenuSoundLibrary.MS.PlayClick();
        RefreshMapScore();
    }
}
