namespace Korvell.Game.Road.Views;

/// <summary>Turns a trunk and a crown into a tree that follows the wind setting.</summary>
internal static class ConiferView
{
    public static void RegisterMaterials(ResourceLibrary resources)
    {
        resources.Register(TreeQuality.MaterialPath("Bark", detailed: true), () => new Material().Set(Material.Reflection, 0.1f));
        resources.Register(TreeQuality.MaterialPath("Bark", detailed: false), () => new Material());
        resources.Register(TreeQuality.MaterialPath("Leaves", detailed: true), () => new Material(blending: Blending.Cutout));
        resources.Register(TreeQuality.MaterialPath("Leaves", detailed: false), () => new Material());
    }

    /// <summary>The crown's vertex alpha should fall towards the tips of its branches: that is where it is trimmed.</summary>
    public static SceneObject Build(Mesh trunk, Mesh crown)
    {
        var bark = new MeshView(trunk, new Material());
        var leaves = new MeshView(crown, new Material()) { Silhouette = crown };
        var trimmer = new cutOutRandomizer { allLODsLeafes = [leaves], Enabled = false };
        var quality = new TreeQuality { barkRenderer = bark, LeafRenderer = leaves, m_cutOtRandomizer = trimmer };
        return new SceneObject("Conifer").With(bark, leaves, trimmer, quality);
    }
}
