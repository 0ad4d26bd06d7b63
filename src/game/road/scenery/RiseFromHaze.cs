namespace Korvell.Game.Road;

/// <summary>
/// Lets newly laid scenery grow out of the haze. Fog alone would let a tall outline jump in front of the far view.
/// </summary>
public sealed class RiseFromHaze(WorldPooller streamer) : Behaviour
{
    private const float RisenAt = WorldPooller.LaidAhead - 90;
    private const float Flat = 0.01f;

    protected override void OnLateFrame()
    {
        float ahead = Owner.Position.Z - streamer.Owner.Position.Z;
        float height = Math.Max(Blend.Smooth(Blend.Share(WorldPooller.LaidAhead, RisenAt, ahead)), Flat);
        if (height != Owner.Scale.Y)
            Owner.Scale = new Vector3(1, height, 1);
    }
}
