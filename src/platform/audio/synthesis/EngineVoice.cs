namespace Korvell.Platform.Audio.Synthesis;

/// <summary>What makes one engine sound like itself rather than like any other with as many cylinders.</summary>
/// <param name="Roughness">How unequal the cylinders are, 0 to 1: a smooth six has little, a burbling eight a lot.</param>
public sealed record EngineVoice(int Cylinders, float Roughness)
{
    /// <summary>The engine's own revs for each of the drivetrain's: a lazy minibus turns slower than a racer.</summary>
    public float RevScale { get; init; } = 1;

    /// <summary>The low resonance of the exhaust, in Hz, which gives the note its chest.</summary>
    public float Chest { get; init; } = 160;

    /// <summary>The upper resonance, in Hz, where the bark of a hard-worked engine lies.</summary>
    public float Bark { get; init; } = 900;

    /// <summary>The seconds that a pulse takes to the end of the pipe and back; a short pipe sounds higher.</summary>
    public float Pipe { get; init; } = 0.0047f;

    /// <summary>The share of mechanical rasp and valve clatter in the noise of each firing.</summary>
    public float Rasp { get; init; } = 0.5f;

    /// <summary>The level of a supercharger's whine, which runs at three times the crankshaft.</summary>
    public float Whine { get; init; }
}
