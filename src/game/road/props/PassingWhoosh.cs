using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>A post beside the road, heard as a short rush of air on its side as the car flashes past it.</summary>
public sealed class PassingWhoosh(SoundSource source) : Behaviour
{
    /// <summary>Metres to the side within which a post is close enough to be heard going by.</summary>
    private const float Beside = 9;

    private static readonly (float Starts, float Full) Passing = (12, 60);

    private float lastAhead = float.NaN;

    protected override void OnLateFrame()
    {
        if (Engine.Audio.Listener is not { } listener || Time.Delta <= 0)
            return;

        var offset = Owner.Position - listener.Position;
        float closing = (lastAhead - offset.Z) / Time.Delta;
        bool passes = lastAhead > 0 && offset.Z <= 0;
        lastAhead = offset.Z;
        if (passes && MathF.Abs(offset.X) < Beside && closing > Passing.Starts)
            source.PlayOnce(GameSounds.Whoosh, Blend.Share(Passing.Starts, Passing.Full, closing));
    }
}
