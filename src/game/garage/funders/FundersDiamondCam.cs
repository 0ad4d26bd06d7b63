namespace Korvell.Game.Garage;

/// <summary>Takes the garage's camera over while it is enabled, and glides it from one diamond to the next.</summary>
public sealed class FundersDiamondCam : Behaviour
{
    private const float smoothTime = 0.5f;
    private const float damping = 5;

    private Vector3 velocity;

    /// <summary>The camera's anchor, which slides along the row of diamonds.</summary>
    public required SceneObject emptyInGarage { get; init; }

    public required IReadOnlyList<SceneObject> allDiamonds { get; init; }
    public required GarageCameraMove m_GaregeCameraMove { get; init; }

    /// <summary>Drawn by lot the first time, and kept from then on.</summary>
    public int? currentDiamond { get; private set; }

    /// <summary>An odd number asks for the next diamond, an even one for the previous.</summary>
    public void ChangeDiamond(int next) =>
        currentDiamond = Math.Clamp((currentDiamond ?? 0) + (int.IsOddInteger(next) ? 1 : -1), 0, allDiamonds.Count - 1);

    protected override void OnEnable()
    {
        currentDiamond ??= Dice.Int(0, allDiamonds.Count);
        m_GaregeCameraMove.Enabled = false;
    }

    protected override void OnDisable() => m_GaregeCameraMove.Enabled = true;

    protected override void OnFrame()
    {
        var diamond = allDiamonds[currentDiamond ?? 0].Position;
        Owner.Position = Blend.Spring(Owner.Position, emptyInGarage.Position, ref velocity, smoothTime, Time.Delta);
        emptyInGarage.Position = emptyInGarage.Position with { Z = diamond.Z };
        Owner.TurnTowards(diamond, Time.Delta * damping);
    }
}
