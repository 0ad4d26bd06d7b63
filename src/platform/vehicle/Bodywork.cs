/*
 * Moves the vertices of a car's panels along the normal of a hard contact. OnContact picks the
 * blows that count and turns each into a centre and a push in the panel's own space, and Dent
 * applies them to a copy of the panel's mesh. The dictionary holds the undamaged mesh of each
 * dented panel, which Dent measures from and Repair puts back.
 */
namespace Korvell.Platform.Vehicles;

/// <summary>Crumples a car's panels where it is hit, and beats them out again.</summary>
public sealed class Bodywork : Behaviour, IContactListener
{
    private const float GentlestImpact = 5;
    private const float DepthPerImpact = 0.008f;
    private const float DeepestDent = 0.22f;
    private const float DentRadius = 1.3f;

    private readonly Dictionary<MeshView, Mesh> undamaged = [];

    public required MeshView[] Panels { get; init; }

    public bool TakesDents { get; set; }

    public void OnContact(in Contact contact)
    {
        // Another car dents the panels, and so does anything without a body; a body that is no car
        // does not.
        if (!TakesDents || contact.Impact < GentlestImpact || contact.Other.Body is { IsCar: false })
            return;

        // The panels trail the simulation by up to a step, which is a metre at speed.
        var lag = Owner.Position - Owner.Require<Body>().Position;
        foreach (var panel in Panels)
        {
            // An impact of 10 pushes by 0.08; from 27.5 on the push stays at 0.22.
            var push = panel.Owner.Rotation.TurnBack(contact.Normal) * MathF.Min(DeepestDent, contact.Impact * DepthPerImpact);
            Dent(panel, panel.Owner.ToLocal(contact.Point + lag), push);
        }
    }

    public void Repair()
    {
        foreach (var (panel, mesh) in undamaged)
            panel.Mesh = mesh;
        undamaged.Clear();
    }

    /// <summary>Depends on the place alone, so that faces which share a corner stay joined.</summary>
    private static Vector3 Crumple(Vector3 place) =>
        Vector3.Sin(new Vector3(place.Y + place.Z, place.Z + place.X, place.X - place.Y) * 23);

    private void Dent(MeshView panel, Vector3 centre, Vector3 push)
    {
        // Only a panel's first dent makes a copy. Later ones go on in it, and the undamaged mesh
        // stays as it was for Repair.
        if (undamaged.TryAdd(panel, panel.Mesh))
            panel.Mesh = panel.Mesh.Copy();
        var (sound, dented) = (undamaged[panel].Vertices, panel.Mesh.Vertices);
        for (int i = 0; i < sound.Length; i++)
        {
            // Measured from the undamaged place, so earlier dents do not alter which vertices a
            // blow reaches.
            float nearness = 1 - Vector3.Distance(sound[i].Position, centre) / DentRadius;
            if (nearness <= 0)
                continue;
            var crumple = Crumple(sound[i].Position);
            // Starts from the shift that is already there, so blows add up, but the depth is
            // capped from the undamaged place: 0.15 and then 0.1 the same way end at 0.22, not
            // 0.25.
            var shift = dented[i].Position - sound[i].Position + (push + crumple * push.Length() / 4) * nearness;
            float depth = MathF.Min(shift.Length(), DeepestDent);
            dented[i].Position = sound[i].Position + Vector3.Normalize(shift) * depth;
            dented[i].Normal = Vector3.Normalize(sound[i].Normal + crumple * (depth / DeepestDent / 2));
        }

        panel.Mesh.Changed();
    }
}
