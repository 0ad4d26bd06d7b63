using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>One lamp of the player's car. Its object holds whatever shines, and is active while the lamp is lit.</summary>
public sealed class CarLights : Behaviour
{
    private const float TwilightShare = 0.65f;

    public enum @lighta
    {
        headLight,
        brakeLight,
    }

    public required lighta myLight { get; init; }

    /// <summary>The beam and the glare, switched together.</summary>
    public required SceneObject Glow { get; init; }

    public Light? mLight { get; init; }

    public void EnableLight(bool enable) => Glow.Active = enable;

    protected override void OnStart()
    {
        var daytime = RunKeys.Daytime.Value;
        if (myLight == lighta.brakeLight || daytime == Daytime.Midday)
            return;
        EnableLight(true);
        if (daytime != Daytime.Night)
            mLight?.Intensity *= TwilightShare;
    }
}
