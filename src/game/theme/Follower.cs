namespace Korvell.Game.Themes;

/// <summary>Keeps a widget in step with what it shows, from the moment that it appears.</summary>
internal sealed class Follower(Action refresh) : Behaviour
{
    protected override void OnEnable() => refresh();

    protected override void OnLateFrame() => refresh();
}
