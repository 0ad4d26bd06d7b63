namespace Korvell.Game.Road;

/// <summary>Removes its object for good when it leaves the view behind the player.</summary>
public sealed class destroyOnInvisible : Behaviour
{
    public required SceneObject player { get; init; }

    protected override void OnCreate() => Owner.Require<ViewSensor>().Disappeared += () =>
    {
        if (Owner.Position.Z < player.Position.Z)
            Owner.Destroy();
    };
}
