namespace Korvell.Game.Models.Effects;

/// <summary>The smoke and the flames that cling to the bonnet of a badly damaged car, blown back by the wind.</summary>
internal static class DamageLooks
{
    public static ParticleStyle Flames { get; } = ParticleStyle.Fire with
    {
        Direction = Vector3.Normalize(new(0, 1, -0.8f)),
        Spread = 55,
        Speed = 3.2f,
        Area = new(0.75f, 0.03f, 0.3f),
        Size = (0.9f, 0.3f),
    };

    /// <param name="side">-1 for the left flank, 1 for the right.</param>
    public static ParticleStyle Plume(float side) => ParticleStyle.Smoke with
    {
        FollowsEmitter = true,
        Direction = Vector3.Normalize(new(0.28f * side, 0.22f, -1)),
        Spread = 12,
        Speed = 7.5f,
        Life = 0.7f,
        Size = (0.5f, 1.3f),
        Colours = (Colour.Hex(0xE6E6EA), Colour.Hex(0xB4B4BA)),
        Opacity = 0.6f,
    };
}
