namespace Korvell.Game.Garage;

/// <summary>Makes a label pulse between two alphas, given on a scale of 255.</summary>
public sealed class PingPongColor : Behaviour
{
    private const float min = 110;
    private const float max = 255;
    private const float speed = 220;

    public required Label text { get; init; }
    public required Colour color { get; init; }

    protected override void OnFrame() =>
        text.Colour = color.WithAlpha((min + Blend.BackAndForth((float)Time.Now * speed, max - min)) / 255);
}
