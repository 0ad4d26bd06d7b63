namespace Korvell.Game.Daily;

/// <summary>Fades that start from the present opacity, so that one can take over from another.</summary>
internal static class Fades
{
    /// <summary>A group that has faded out is switched off.</summary>
    public static IEnumerator<Wait> FadeTo(this FadeGroup group, float alpha, float speed)
    {
        while ((group.Alpha = Blend.Towards(group.Alpha, alpha, speed * Engine.Current.Time.Delta)) != alpha)
            yield return Wait.Frame;

        group.Visible = alpha > 0;
    }
}
