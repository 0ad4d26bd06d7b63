using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>The dial, with the two mods' arcs around it: live in a run, or a still preview in the settings.</summary>
public sealed class SpeedometerCircle : Gauge
{
    private const int PreviewBand = 1;

    /// <summary>The speed in km/h at the end of each dial. Every one has a face in km/h and, three further on, in mph.</summary>
    public static readonly IReadOnlyList<float> FullScales = [200, 300, 400];

    /// <summary>By stats size: the panels' scale and the health bar's width over its height.</summary>
    private static readonly (float Scale, float HealthRatio)[] StatsSizes = [(0.75f, 20), (1, 14), (1.3f, 11)];

    private static readonly (float Capacity, float Charge)[] PreviewFills = [(0.83f, 0.6f), (0.57f, 0.47f)];

    private int band;

    public required bool InGameOrMenu { get; init; }

    /// <summary>In a run, the top speed of the car, which picks the scale that the dial shows.</summary>
    public float TopSpeed { get; init; }

    public required IReadOnlyList<UiRect> aroowsMaxSpeed { get; init; }

    public required Arc speedFillerImage { get; init; }

    public required UiRect Needle { get; init; }

    public required IReadOnlyList<ModArc> ModArcs { get; init; }

    /// <summary>The stats and mission panels that <see cref="Load"/> scales.</summary>
    public IReadOnlyList<UiRect> Panels { get; set; } = [];

    /// <summary>The part of them that the player can switch off.</summary>
    public UiRect? mainStatsPanel { get; set; }

    public AspectFitter? healthPanel { get; set; }

    public int whichArrow => band + (PreviewsMetric ?? PreferenceKeys.Metric ? 0 : FullScales.Count);

    /// <summary>Units that have been chosen in the settings menu but not yet saved.</summary>
    public bool? PreviewsMetric { get; set; }

    private static int BandOf(float topSpeed) => topSpeed <= FullScales[0] ? 0 : topSpeed <= FullScales[1] ? 1 : 2;

    /// <summary>Sizes the panels: 0 small, 1 medium, 2 big, 3 without the statistics.</summary>
    public void Load(int statsSize)
    {
        bool isListed = statsSize >= 0 && statsSize < StatsSizes.Length;
        var (scale, healthRatio) = StatsSizes[isListed ? statsSize : 0];
        mainStatsPanel?.Visible = isListed;
        healthPanel?.Ratio = healthRatio;
        foreach (var panel in Panels)
            panel.Scale = new Vector2(scale);
    }

    protected override void OnEnable()
    {
        if (InGameOrMenu)
            InGame();
        else
            InMenu();
    }

    protected override void OnLateFrame()
    {
        for (int face = 0; face < aroowsMaxSpeed.Count; face++)
            aroowsMaxSpeed[face].Visible = face == whichArrow;

        if (InGameOrMenu)
            base.OnLateFrame();
    }

    protected override void Show(playerSensors car)
    {
        speedFillerImage.Fill = car.curSpeed / FullScales[band];
        speedFillerImage.EndColour = speedFillerImage.Colour = colorGradient.At(car.curSpeed / car.topSpeed);
        Needle.Angle = -speedFillerImage.StartAngle - speedFillerImage.Sweep * speedFillerImage.Fill;
        for (int slot = 0; slot < ModArcs.Count; slot++)
        {
            ModArcs[slot].Capacity.Fill = car.Mods[slot]?.CapacityFill ?? 0;
            ModArcs[slot].Charge.Fill = car.Mods[slot]?.Fill ?? 0;
        }
    }

    private void InGame() => band = BandOf(TopSpeed);

    private void InMenu()
    {
        band = PreviewBand;
        foreach (var (arc, fills) in ModArcs.Zip(PreviewFills))
            (arc.Capacity.Fill, arc.Charge.Fill) = fills;
    }

    /// <summary>A full arc stands for the mod's capacity at its highest level.</summary>
    public sealed record ModArc(Arc Capacity, Arc Charge);
}
