namespace Korvell.Game.Garage;

/// <summary>Swings the colour of the image or text on its object between two colours, in game time.</summary>
public sealed class ColorPulse : Behaviour
{
    private Graphic graphic = null!;

    public Colour firstColor { get; set; }
    public Colour secondColor { get; set; }

    /// <summary>The seconds of half a pulse. Under 1, the colour turns back before it reaches the second.</summary>
    public float speed { get; set; } = 1;

    protected override void OnStart()
    {
        graphic = Owner.Require<Graphic>();
        graphic.Colour = firstColor;
    }

    protected override void OnFrame() =>
        graphic.Colour = Colour.Lerp(firstColor, secondColor, Blend.Clamp01(Blend.BackAndForth((float)Time.Now, speed)));
}
