namespace Korvell.Platform.Audio.Synthesis;

/// <summary>Which frequencies a filter lets pass.</summary>
public enum FilterKind { Low, High, Band }

/// <summary>A two-pole state-variable filter, which stays stable however quickly it is retuned.</summary>
internal struct Filter
{
    private Vector2 bandState;
    private Vector2 lowState;
    private float tuning;
    private float damping;
    private float scale;

    /// <summary>Tuned below hearing: as a high pass it takes out the offset that overdrive and modulation leave.</summary>
    public static Filter Subsonic => Tuned(hertz: 22, resonance: 0.7f);

    /// <summary>A filter that is tuned once, for a resonance that never moves.</summary>
    public static Filter Tuned(float hertz, float resonance)
    {
        var filter = default(Filter);
        filter.Tune(hertz, resonance);
        return filter;
    }

    public void Tune(float hertz, float resonance)
    {
        tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz / Sound.SampleRate, 0.0004f, 0.42f));
        damping = 1 / resonance;
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    public Vector2 Pass(FilterKind kind, Vector2 input)
    {
        var band = (bandState + (input - lowState) * tuning) * scale;
        var low = lowState + band * tuning;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band * damping,
            _ => input - band * damping - low,
        };
    }
}
