using Korvell.Platform.Vehicles;

namespace Korvell.Game.Core;

/// <summary>The sounds of the world, by what they are for.</summary>
public static class GameSounds
{
    private static readonly string[] ModNames = ["SlowMotion", "Invincibility", "Boom", "Ram", "Nitro"];

    public static Sound Rain => Misc("RAIN_Moderate_5sec_loop_stereo");
    public static Sound Pickup => Misc("Pickup");
    public static Sound Countdown => Misc("Countdown");
    public static Sound CountdownGo => Misc("CountdownGo");
    public static Sound PropHit => Misc("PropHit");
    public static Sound DoorOpen => Misc("DoorOpen");
    public static Sound DoorClose => Misc("DoorClose");
    public static Sound NearMiss => Sound.Load("Audio/Car/PassBy");
    public static Sound[] Horns => [Sound.Load("Audio/Car/Horn1"), Sound.Load("Audio/Car/Horn2"), Sound.Load("Audio/Car/Horn3")];

    /// <param name="clip">0, 1 or 2.</param>
    public static Sound Thunder(int clip) => Misc($"THUNDER_Clap_Rumble_0{clip + 1}_stereo");

    public static Sound Of(Mod mod) => Sound.Load($"Audio/Mods/{ModNames[(int)mod]}");

    /// <summary>The engine note of one of the player's cars.</summary>
    public static EngineSound EngineOf(int car) => car switch
    {
        0 => new(cylinders: 4, roughness: 0.45f),
        1 => new(cylinders: 5, roughness: 0.4f),
        2 => new(cylinders: 6, roughness: 0.2f),
        3 => new(cylinders: 8, roughness: 1),
        4 => new(cylinders: 8, roughness: 0.75f),
        5 => new(cylinders: 4, roughness: 0.85f),
        6 => new(cylinders: 6, roughness: 0.5f),
        _ => new(cylinders: 12, roughness: 0.3f),
    };

    private static Sound Misc(string name) => Sound.Load($"Audio/Misc/{name}");
}
