using Korvell.Platform.Vehicles;

namespace Korvell.Game.Core;

/// <summary>The sounds of the world, by what they are for.</summary>
public static class GameSounds
{
    private static readonly string[] ModNames = ["SlowMotion", "Invincibility", "Boom", "Ram", "Nitro"];

    public static Sound Rain => Misc("RAIN_Moderate_5sec_loop_stereo");
    public static Sound Downpour => Misc("Downpour");
    public static Sound Whoosh => Misc("Whoosh");
    public static Sound Train => Misc("Train");
    public static Sound Pickup => Misc("Pickup");
    public static Sound Countdown => Misc("Countdown");
    public static Sound CountdownGo => Misc("CountdownGo");
    public static Sound PropHit => Misc("PropHit");
    public static Sound DoorOpen => Misc("DoorOpen");
    public static Sound DoorClose => Misc("DoorClose");
    public static Sound NearMiss => Sound.Load("Audio/Car/PassBy");
    public static Sound[] Horns => [Sound.Load("Audio/Car/Horn1"), Sound.Load("Audio/Car/Horn2"), Sound.Load("Audio/Car/Horn3")];

    /// <summary>What is heard round the road on a map.</summary>
    public static Sound AmbienceOf(string map) => Misc(map switch
    {
        SceneNames.Outskirts => "AmbienceOutskirts",
        SceneNames.Desert => "AmbienceDesert",
        _ => "AmbienceCity",
    });

    /// <param name="clip">0, 1 or 2.</param>
    public static Sound Thunder(int clip) => Misc($"THUNDER_Clap_Rumble_0{clip + 1}_stereo");

    public static Sound Of(Mod mod) => Sound.Load($"Audio/Mods/{ModNames[(int)mod]}");

    /// <summary>Hums for as long as invincibility holds.</summary>
    public static Sound Shield => Sound.Load("Audio/Mods/Shield");

    /// <summary>The engine of one of the player's cars: eight cars, eight voices.</summary>
    public static EngineSound EngineOf(int car) => new(car switch
    {
        // A buzzy little four on short pipes.
        0 => new(Cylinders: 4, Roughness: 0.35f) { RevScale = 1.05f, Chest = 190, Bark = 1150, Pipe = 0.0038f, Rasp = 0.65f },

        // A five that warbles, in a big saloon.
        1 => new(Cylinders: 5, Roughness: 0.4f) { RevScale = 0.95f, Chest = 150, Bark = 850, Pipe = 0.005f },

        // A smooth straight six with a hard edge.
        2 => new(Cylinders: 6, Roughness: 0.15f) { RevScale = 1.15f, Chest = 170, Bark = 1300, Pipe = 0.0042f, Rasp = 0.4f },

        // A lumpy eight with a blower sticking out of the bonnet.
        3 => new(Cylinders: 8, Roughness: 1) { RevScale = 0.8f, Chest = 105, Bark = 600, Pipe = 0.006f, Whine = 0.12f },

        // The muscle car's big, loping eight.
        4 => new(Cylinders: 8, Roughness: 0.75f) { RevScale = 0.9f, Chest = 120, Bark = 700, Pipe = 0.0055f, Rasp = 0.45f },

        // The minibus: a slow-turning, clattering four.
        5 => new(Cylinders: 4, Roughness: 0.85f) { RevScale = 0.7f, Chest = 140, Bark = 520, Pipe = 0.0045f, Rasp = 1 },

        // A flat six behind the seats, howling.
        6 => new(Cylinders: 6, Roughness: 0.5f) { RevScale = 1.25f, Chest = 210, Bark = 1500, Pipe = 0.0035f, Rasp = 0.55f },

        // A twelve that screams.
        _ => new(Cylinders: 12, Roughness: 0.2f) { RevScale = 1.3f, Chest = 240, Bark = 1800, Pipe = 0.0032f, Whine = 0.05f },
    });

    /// <summary>How wet the road is in the weather, for the spray that the tyres throw up: snow lies as slush.</summary>
    public static float WetnessIn(Weather weather) => weather switch
    {
        Weather.Rainy => 0.7f,
        Weather.Stormy => 1,
        Weather.Snowy => 0.3f,
        _ => 0,
    };

    private static Sound Misc(string name) => Sound.Load($"Audio/Misc/{name}");
}
