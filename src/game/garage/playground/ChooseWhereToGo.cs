using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>The garage's way into a run: the playground, where a game type is picked, and then the map chooser.</summary>
public sealed partial class ChooseWhereToGo : Sole<ChooseWhereToGo>
{
    public required Camera mainCamera { get; init; }
    public required Camera playgroundCamera { get; init; }
    public required PlaygroundTouch Picker { get; init; }

    /// <summary>Switching it on opens the story map.</summary>
    public required SceneObject storyCam { get; init; }

    public SceneObject? dailyMissionsConditionsObj { get; set; }

    public required GarageFlow Flow { get; init; }

    /// <summary>Shows the chosen run's loading.</summary>
    public required LoadingScreenBarSystem Loading { get; init; }

    public void OpenPanel()
    {
        MenuSoundLibrary.MS.PlayClick();
        PlayerInventory.Instance.LookAtCurrentCar();
        OpenPlayground();
    }

    /// <summary>The playground's go control: opens whatever the chosen game type needs next.</summary>
    public void OpenMapChoosePanel()
    {
        if (!Picker.Enabled)
            return;

        Tutorial.Instance.QuitTut();
        switch (RunKeys.GameType.Or(GameType.NotChosen))
        {
            case GameType.Story:
                storyCam.Active = true;
                break;
            case GameType.Daily:
                dailyMissionsConditionsObj?.Active = true;
                break;
            case GameType.NotChosen:
                MenuSoundLibrary.MS.PlayGetBackClip();
                break;
            default:
                Run(Open());
                break;
        }
    }

    public void OpenMapChooseForDM()
    {
        RunKeys.GameType.Value = GameType.Daily;
        Run(Open());
    }

    public void BackFromPlayground()
    {
        if (!Picker.Enabled)
            return;

        MenuSoundLibrary.MS.PlayGetBackClip();
        ShowPlayground(false);
    }

    private void OpenPlayground()
    {
        ShowPlayground(true);
    }

    private void ShowPlayground(bool shown)
    {
        playgroundCamera.Enabled = Picker.Enabled = shown;
        mainCamera.Enabled = !shown;
        Flow.Show(Venue.Playground, shown);
    }
}
