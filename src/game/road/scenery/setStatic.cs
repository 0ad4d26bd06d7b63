namespace Korvell.Game.Road;

/// <summary>Marks its object as one that never moves.</summary>
public sealed class setStatic : Behaviour
{
    protected override void OnStart() => Owner.IsStatic = true;
}
