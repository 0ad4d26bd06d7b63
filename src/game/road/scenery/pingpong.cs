namespace Korvell.Game.Road;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Swells and dims a sun, or swings any other light to and fro.</summary>
public sealed class pingpong : Behaviour
{
    private const float SwellRate = 0.15f;
    private const float Swing = 3;
    private static readonly Vector3 SwingStart = new(3.1f, 2, 1.5f);

    public required Light mylight { get; init; }

    protected override void OnFrame()
    {
        if (mylight.Kind == LightKind.Sun)
            mylight.Intensity = Blend.BackAndForth((float)Time.Now * SwellRate, 1);
        else
            Owner.Position = SwingStart + Vector3.UnitZ * Blend.BackAndForth((float)Time.Now, Swing);
    }
}
