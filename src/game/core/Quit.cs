namespace Korvell.Game.Core;

/// <summary>Asks whether to leave the game. It fades in real time, so it also works while the game is paused.</summary>
public sealed class Quit : Behaviour
{
    private const float FadeSpeed = 2;

    private Routine? fade;

    public required FadeGroup quitConfirmCanvasGroup { get; init; }

    /// <summary>True for the garage's panel, which takes the place of the header and the navigation bar.</summary>
    public bool garageOrGame { get; init; }

    public void ShowHide(bool plus)
    {
        if (garageOrGame)
            GarageVarHolder.Instance.SlideMainBar(show: !plus);
        fade?.Stop();
        fade = Scheduler.Start(ShowOrHide(plus));
    }

    public void QuitGame() => Engine.Quit();

    private IEnumerator<Wait> ShowOrHide(bool plus)
    {
        var confirmPanel = quitConfirmCanvasGroup;
        float goal = plus ? 1 : 0;
        confirmPanel.Alpha = 1 - goal;
        confirmPanel.Visible = true;
        confirmPanel.Interactable = plus;
        while (confirmPanel.Alpha != goal)
        {
            confirmPanel.Alpha = Blend.Towards(confirmPanel.Alpha, goal, FadeSpeed * Time.RealDelta);
            yield return Wait.Frame;
        }

        confirmPanel.Visible = plus;
    }
}
