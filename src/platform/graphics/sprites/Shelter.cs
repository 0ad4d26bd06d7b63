namespace Korvell.Platform.Graphics;

/// <summary>A box round its object in which no rain or snow falls.</summary>
public sealed class Shelter(Bounds localBounds) : Behaviour
{
    public Bounds LocalBounds => localBounds;

    public bool Covers(PrecisePoint place) => localBounds.DistanceTo(Owner.ToLocal(place)) == 0;

    protected override void OnEnable() => Engine.Graphics.Shelters.Add(this);

    protected override void OnDisable() => Engine.Graphics.Shelters.Remove(this);
}
