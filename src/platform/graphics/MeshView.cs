namespace Korvell.Platform.Graphics;

/// <summary>A simpler mesh that stands in from a distance on; with no mesh, nothing is drawn from there.</summary>
public readonly record struct DetailLevel(float From, Mesh? Mesh);

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Behaviour
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
    public bool CastsShadow { get; set; } = true;

    /// <summary>A rough form of the mesh, for a flat shadow.</summary>
    public Mesh? Silhouette { get; set; }

    /// <summary>Stand-ins for the mesh, nearest first.</summary>
    public DetailLevel[] DetailLevels { get; set; } = [];

    public Mesh? MeshAt(float distance)
    {
        for (int i = DetailLevels.Length - 1; i >= 0; i--)
        {
            if (distance >= DetailLevels[i].From)
                return DetailLevels[i].Mesh;
        }

        return Mesh;
    }

    protected override void OnEnable() => Engine.Graphics.MeshViews.Add(this);

    protected override void OnDisable() => Engine.Graphics.MeshViews.Remove(this);
}
