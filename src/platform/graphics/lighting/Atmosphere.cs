namespace Korvell.Platform.Graphics;

/// <summary>The sky, ambient light, fog and weathering of a scene. The one enabled last holds.</summary>
public sealed class Atmosphere : Behaviour
{
    public Sky Sky { get; set; } = Sky.Day;

    /// <summary>The light that falls on upward faces out of the sun.</summary>
    public Colour Ambient { get; set; } = Colour.Hex(0x9AABC8);

    /// <summary>The light that the ground throws back on downward faces.</summary>
    public Colour GroundAmbient { get; set; } = Colour.Hex(0x857D74);

    public float FogStart { get; set; } = 40;

    /// <summary>The distance at which only the horizon's colour is left.</summary>
    public float FogEnd { get; set; } = 380;

    /// <summary>From 0 to 1: how brightly windows, lamps and whatever else glows by night are lit.</summary>
    public float Night { get; set; }

    /// <summary>From 0 to 1: darkens upward faces and makes them mirror the sky and the lamps.</summary>
    public float Wetness { get; set; }

    /// <summary>From 0 to 1: whitens upward faces.</summary>
    public float Snow { get; set; }

    protected override void OnEnable() => Engine.Graphics.Atmospheres.Add(this);

    protected override void OnDisable() => Engine.Graphics.Atmospheres.Remove(this);
}
