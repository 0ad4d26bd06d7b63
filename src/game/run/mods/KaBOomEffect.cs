namespace Korvell.Game.Run;

/// <summary>The blast's shock wave: it grows to the blast's radius, fades and is gone.</summary>
public sealed class KaBOomEffect : Behaviour
{
    private const float GrowSeconds = 1;
    private const float LingerSeconds = 0.2f;

    public required float radius { get; init; }

    /// <summary>The wave's own material, which fades with it.</summary>
    public required Material Glow { get; init; }

    protected override void OnCreate() => Run(Boom());

    private IEnumerator<Wait> Boom()
    {
        for (float age = 0; age < GrowSeconds + LingerSeconds; age += Time.Delta)
        {
            float currentRad = radius * Blend.Clamp01(age / GrowSeconds);
            Owner.Scale = new Vector3(currentRad);
            Glow.Colour = Glow.Colour.WithAlpha(1 - age / (GrowSeconds + LingerSeconds));
            yield return Wait.Frame;
        }

        Owner.DestroyNow();
    }
}
