namespace Korvell.Game.Core;

/// <summary>The steps of a fade, for whichever routine wants to wait for it. A speed is in whole fades per second.</summary>
public static class Fades
{
    /// <summary>Fades from the group's present alpha.</summary>
    public static IEnumerator<Wait> FadeTo(this FadeGroup group, float alpha, float speed, bool realTime = false)
    {
        var time = Engine.Current.Time;
        while (group.Alpha != alpha)
        {
            group.Alpha = Blend.Towards(group.Alpha, alpha, speed * (realTime ? time.RealDelta : time.Delta));
            yield return Wait.Frame;
        }
    }

    /// <summary>Fades a panel in or out all the way. Its controls stop working the moment it begins to leave.</summary>
    public static IEnumerator<Wait> Fade(this FadeGroup panel, bool show, float speed, bool realTime = false)
    {
        panel.Visible = true;
        panel.Interactable = show;
        panel.Alpha = show ? 0 : 1;
        yield return Wait.For(panel.FadeTo(show ? 1 : 0, speed, realTime));
        panel.Visible = show;
    }
}
