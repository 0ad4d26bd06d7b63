namespace Korvell.Game.Models.Effects;

/// <summary>
/// Points out its parent from any distance: it keeps its size on the screen, and waits in front of the fog and the horizon.
/// </summary>
internal sealed class FarPointer : Behaviour
{
    /// <summary>From nearer than this it is seen at its own size.</summary>
    private const float OwnSizeWithin = 24;

    private const float FarthestAhead = 170;

    protected override void OnLateFrame()
    {
        if (Engine.Graphics.MainCamera is not { } camera)
            return;

        float ahead = Owner.Parent!.Position.Z - camera.Owner.Position.Z;
        float shownAhead = MathF.Min(ahead, FarthestAhead);
        Owner.LocalPosition = Owner.LocalPosition with { Z = shownAhead - ahead };
        Owner.Scale = new Vector3(MathF.Max(1, shownAhead / OwnSizeWithin));
    }
}
