using Korvell.Game.Run;

namespace Korvell.Game.Road;

// A car that the player hits is thrown clear and loses its grip, so that the two never stay locked together.
public sealed partial class simpleCarCont : IContactListener
{
    private const float Grip = 1.3f;
    private const float DazedGrip = 0.3f;
    private const float DazedSeconds = 2;
    private const float GentlestCrash = 3;

    /// <summary>How much of a touch's normal lies along the road when the cars meet nose to nose.</summary>
    private const float HeadOnSquareness = 0.5f;

    /// <summary>
    /// Shares of the impact that come back as speed: straight away from the player, and out of the player's line.
    /// </summary>
    private const float Rebound = 0.2f;
    private const float Deflection = 0.3f;
    private const float FastestThrow = 8;

    private double dazedUntil;

    public required PlayHornNPC Horn { get; init; }

    private bool IsDazed => Time.Now < dazedUntil;

    public void OnContact(in Contact contact)
    {
        if (contact.Other.Body is not { Owner.Tag: playerSensors.PlayerTag } player)
            return;
        float squareness = MathF.Abs(contact.Normal.Z);
        bool isHeadOn = IsOncoming && squareness > HeadOnSquareness;
        if (contact.Impact < GentlestCrash && !isHeadOn)
            return;

        if (!IsDazed)
            Horn.PlayHorn();
        dazedUntil = isHeadOn ? double.MaxValue : Math.Max(dazedUntil, Time.Now + DazedSeconds);
        float aside = MathF.CopySign(MathF.Min(contact.Impact * Deflection, FastestThrow), rb.Position.X - player.Position.X);
        rb.Velocity += contact.Normal * MathF.Min(contact.Impact * Rebound, FastestThrow) + Vector3.UnitX * (aside * squareness);
    }
}
