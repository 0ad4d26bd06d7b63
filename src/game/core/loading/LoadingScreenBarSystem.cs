
namespace Korvell.Game.Core;

/// <summary>
/// The screen through which every scene change goes. It takes down the scene that is left, builds the next and
/// activates it with game time stopped, and stays up until the player continues; restarting time is up to that scene.
/// </summary>
public sealed class LoadingScreenBarSystem : Sole<LoadingScreenBarSystem>
{
    public const int PictureCount = 8;

    private const float FirstLoadDelay = 0.1f;
    private const float SettleSeconds = 1;
    private const float LoadingBarHeight = 0.9f;

    /// <summary>The number of the picture shown last, which the next draw avoids.</summary>
    private int quasiImageUsed;

    public required UiRect bar { get; init; }
    public required Label loadingText { get; init; }

    /// <summary>The line that holds the percentage, which gives way to the continue button.</summary>
    public required UiBehaviour progressLine { get; init; }

    public required Picture backgroundImage { get; init; }
    public required Button contiuneButton { get; init; }

    /// <summary>How long each background picture stays, in real seconds.</summary>
    public float LoopTime { get; init; } = 6;

    /// <summary>True until the screen is closed for the first time.</summary>
    public bool firstRunScene { get; set; }

    public static bool IsShown => Current is { IsRunning: true };

    protected override bool OutlivesScenes => true;

    public static Artwork Background(int number) => Artwork.Load($"Art/Loading/{number}");

    /// <summary>Loads the scene named by <see cref="RunKeys.MapName"/>, unless a change is already under way.</summary>
    public void CallSceneChange()
    {
        if (IsRunning)
            return;
        Owner.Active = true;
        Starte();
    }

    public void GoTo(string sceneName)
    {
        RunKeys.MapName.Value = sceneName;
        CallSceneChange();
    }

    public void CloseLoadingScreen()
    {
        if (firstRunScene)
            Engine.Scenes.Unload(SceneNames.FirstRun);
        firstRunScene = false;
        OfferToContinue(false);
        CloseScreenAfterLevelLoad();
    }

    public void CloseScreenAfterLevelLoad()
    {
        Owner.Active = false;
        Time.Release(this);
    }

    protected override void OnCreate()
    {
        if (firstRunScene)
            Run(Routine.Then(Wait.RealSeconds(FirstLoadDelay), Starte));
        else
            CloseScreenAfterLevelLoad();
    }

    private void Starte()
    {
        // A hint belongs to the screen that showed it, and slow motion to the run that is being left.
        Tutorial.Current?.QuitTut();
        Time.Restart();
        Time.PhysicsStep = GameTime.DefaultPhysicsStep;
        RunLeaving.IsUnderway = false;
        if (firstRunScene)
        {
            Run(Loading(SceneNames.Garage));
            return;
        }

        string sceneNo = RunKeys.MapName.Value;
        Run(Loading(Engine.Scenes.CanLoad(sceneNo) ? sceneNo : SceneNames.Garage));
        Run(TransitionImage());
        VehicleStats.Current?.ReStatsConfig();
    }

    private IEnumerator<Wait> Loading(string sceneNo)
    {
        if (!firstRunScene)
        {
            // The screen hides the scene that is left, which goes once its behaviours have had this frame rather than
            // once the next one has been built, so that the two are never in memory together. The bar starts afresh.
            ShowProgress(0);
            yield return Wait.EndOfFrame;
            foreach (var left in Engine.Scenes.Loaded.ToArray())
                Engine.Scenes.Unload(left.Name);
        }

        var load = Engine.Scenes.Load(sceneNo, additive: firstRunScene, holdActivation: true);
        while (load.Progress < SceneLoad.Built)
        {
            ShowProgress(load.Progress);
            yield return Wait.Frame;
        }

        ShowProgress(load.Progress);
        Time.Hold(this);
        load.MayActivate = true;
        yield return Wait.RealSeconds(SettleSeconds);
        OfferToContinue(true);
        bar.Scale = new(load.Progress, 1);
    }

    private void OfferToContinue(bool isReady)
    {
        contiuneButton.Visible = isReady;
        progressLine.Visible = !isReady;
    }

    private void ShowProgress(float progress)
    {
        bar.Scale = new(progress, LoadingBarHeight);
        loadingText.Text = $"{Figures.Whole(progress * 100)}%";
    }

    private IEnumerator<Wait> TransitionImage()
    {
        while (true)
        {
            quasiImageUsed = Dice.Pick([.. Enumerable.Range(1, PictureCount).Where(picture => picture != quasiImageUsed)]);
            backgroundImage.Artwork = Background(quasiImageUsed);
            yield return Wait.RealSeconds(LoopTime);
        }
    }
}
