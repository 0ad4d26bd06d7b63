namespace Korvell.Game.Road;

/// <summary>Limits how far the camera on the same object draws each layer.</summary>
public sealed class CameraLayerCull : Behaviour
{
    private readonly float[] quasi = [.. Enumerable.Repeat(1f, LayerSet.Count)];

    /// <summary>By layer; 0 means up to the far plane.</summary>
    public float[] distanceByLayer { get; } = new float[LayerSet.Count];

    /// <summary>True draws next to nothing, as behind a screen that hides the world.</summary>
    public void ChangeDistances(bool minimal) => Owner.Require<Camera>().CullDistances = minimal ? quasi : distanceByLayer;

    protected override void OnStart() => ChangeDistances(minimal: false);
}
