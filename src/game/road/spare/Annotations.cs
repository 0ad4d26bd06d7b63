namespace Korvell.Game.Road.Spare;

/// <summary>Logs the width of a texture, to check what was loaded.</summary>
public sealed class moveToTexture(Texture tex) : Behaviour
{
    protected override void OnStart() => Engine.Log.Info($"{tex.Width}");
}

/// <summary>Notes the colours meant for a road material.</summary>
public sealed class ChangeMatProp : Behaviour
{
    public Material? roadMat { get; init; }
    public Colour mainColor { get; init; }
    public Colour fresnelColor { get; init; }
    public float fresnelPower { get; init; }
}

/// <summary>Notes the colour in which a tool should outline the object.</summary>
public sealed class OnDrawGizmoss : Behaviour
{
    public Colour color { get; init; }
}

/// <summary>Marks a model that is meant to get texture coordinates for baked light.</summary>
public sealed class MakeSecondUVForLightmap : Behaviour;

/// <summary>Marks a model that is meant to lose its solids.</summary>
public sealed class PrefabRemoveCollider : Behaviour;
