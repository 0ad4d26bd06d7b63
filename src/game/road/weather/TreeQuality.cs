using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>Gives a conifer its detailed materials and wind, or its simple ones, as the wind setting says.</summary>
public sealed class TreeQuality : Behaviour
{
    public required MeshView barkRenderer { get; init; }
    public required MeshView LeafRenderer { get; init; }
    public required cutOutRandomizer m_cutOtRandomizer { get; init; }
    public SceneObject? windZone { get; init; }

    public static string MaterialPath(string part, bool detailed) =>
        $"Prefabs/Materials/Conifer{part}_{(detailed ? "High" : "Simple")}";

    protected override void OnStart()
    {
        bool detailed = PreferenceKeys.HasWind;
        barkRenderer.Material = Engine.Resources.Load<Material>(MaterialPath("Bark", detailed));

        // Each tree has leaves of its own, for a cut-off of its own.
        LeafRenderer.Material = Engine.Resources.Create<Material>(MaterialPath("Leaves", detailed));
        windZone?.Active = detailed;
        m_cutOtRandomizer.Enabled = detailed;
    }
}
