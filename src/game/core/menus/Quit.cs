namespace Korvell.Game.Core;

/// <summary>Asks whether to leave the game. It fades in real time, so it also works while the game is paused.</summary>
public sealed class Quit : Behaviour
{
    private const float FadeSpeed = 2;

    private readonly RoutineSlot fade = new();

    public required FadeGroup quitConfirmCanvasGroup { get; init; }

    /// <summary>True for the garage's panel, which takes the place of the header and the navigation bar.</summary>
    public bool garageOrGame { get; init; }

    /// <summary>Raised as the panel starts to show or hide, so that the screen beneath can make way.</summary>
    public event Action<bool>? Shown;

    /// <summary>The panel is the group's own object.</summary>
    private FadeGroup confirmPanel => quitConfirmCanvasGroup;

    public void ShowHide(bool plus)
    {
        Shown?.Invoke(plus);
        fade.Start(ShowOrHide(plus));
    }

    public void QuitGame() => Engine.Quit();

    private IEnumerator<Wait> ShowOrHide(bool plus) => confirmPanel.Fade(plus, FadeSpeed, realTime: true);
}
