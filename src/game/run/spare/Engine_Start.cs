namespace Korvell.Game.Run.Spare;

/// <summary>A show car's start-up: W turns the engine over, the lamps come up, and then the car may be driven.</summary>
public sealed class Engine_Start : Behaviour
{
    private const float RestingGlow = 0.12f;

    private bool isstart;

    public required Sound E_Start { get; init; }
    public float Volume { get; init; } = 0.8f;
    public required Material L_RED { get; init; }
    public required Material L_3 { get; init; }
    public required Material L_4 { get; init; }
    public required Material L_7 { get; init; }
    public float emissionIntensity { get; init; } = 5;
    public float Front_emissionIntensity { get; init; } = 1;

    /// <summary>Shown once the lamps are on.</summary>
    public required SceneObject OL { get; init; }

    /// <summary>
    /// Whatever drives the car; it is held back until the engine runs. None for a car that only stands on show.
    /// </summary>
    public Behaviour[] car { get; init; } = [];

    protected override void OnStart()
    {
        LetDrive(false);
        Glow(rear: 1, front: RestingGlow);
        OL.Active = false;
    }

    protected override void OnFrame()
    {
        if (!isstart && Engine.Input.WasPressed(Key.W))
            Run(C_Start());
    }

    private IEnumerator<Wait> C_Start()
    {
        isstart = true;
        Owner.Require<SoundSource>().PlayOnce(E_Start, Volume);
        yield return Wait.Seconds(1);
        Glow(emissionIntensity, Front_emissionIntensity);
        OL.Active = true;
        yield return Wait.Seconds(1.5f);
        LetDrive(true);
    }

    private void LetDrive(bool enabled) => Array.ForEach(car, part => part.Enabled = enabled);

    private void Glow(float rear, float front)
    {
        L_RED.Set(Material.Emission, Colour.Red * rear);
        L_3.Set(Material.Emission, new Colour(2.36f, 3, 3) * front);
        L_4.Set(Material.Emission, new Colour(1.71f, 2, 2) * front);
        L_7.Set(Material.Emission, new Colour(2.05f, 2.4f, 2.4f) * front);
    }
}
