namespace Korvell.Platform.Ui;

/// <summary>The side from which a partly filled graphic grows.</summary>
public enum FillFrom
{
    Left,
    Bottom,
}

/// <summary>Something drawn inside its rectangle.</summary>
public abstract class Graphic : UiBehaviour
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    internal abstract void Draw(Painter painter, Area area);
}

/// <summary>A graphic that can be shown in part: a bar, a gauge, a timer.</summary>
public abstract class Fillable : Graphic
{
    /// <summary>How much is shown, held between 0 and 1.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillFrom FillFrom { get; set; }

    private protected Area Filled(Area area) =>
        area with { Max = area.At(FillFrom == FillFrom.Left ? new Vector2(Fill, 1) : new Vector2(1, Fill)) };
}
