namespace Korvell.Game.Garage;

/// <summary>Opens and closes the boot of one of the shop's cars.</summary>
public sealed class CarMoneyAnimate : Behaviour
{
    public required ClipPlayer animation { get; init; }
    public required Movement rotateHandleClip { get; init; }
    public required Movement openTrunkClip { get; init; }
    public required Movement closeTrunkClip { get; init; }

    /// <summary>Whether the latch is worked before the lid rises.</summary>
    public bool useHandle { get; init; }

    public void OpenTrunk()
    {
        Owner.Active = true;
        Play(useHandle ? rotateHandleClip : openTrunkClip);
        if (useHandle)
            After(rotateHandleClip.Length, () => animation.Play(openTrunkClip));
    }

    public void CloseTrunk() => Play(closeTrunkClip);

    private void Play(Movement clip)
    {
        StopRoutines();
        animation.Play(clip);
    }
}
