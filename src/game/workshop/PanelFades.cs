namespace Korvell.Game.Workshop;

/// <summary>Fades for panels whose controls must stop working the moment they begin to leave.</summary>
internal static class PanelFades
{
    public static IEnumerator<Wait> Fade(this FadeGroup panel, bool show)
    {
        panel.Visible = true;
        panel.Interactable = show;
        yield return Wait.For(Routine.Over(WorkshopPace.PanelFade, share => panel.Alpha = show ? share : 1 - share));
        panel.Visible = show;
    }
}
