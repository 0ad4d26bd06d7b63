namespace Korvell.Game.Core;

/// <summary>
/// Settings that are read outside the settings menu too. The volumes' fallbacks are the one set of defaults that the
/// menu shows and the mixer plays at, chosen so that a run, the garage and the music sit well together.
/// </summary>
public static class PreferenceKeys
{
    /// <summary>The number of a language file; 0 until one is chosen.</summary>
    public static readonly StoreKey<int> Language = StoreKey.Setting("LanguageInt", 0);

    /// <summary>1 for kilometres, 0 for miles.</summary>
    public static readonly StoreKey<int> DisplayUnits = StoreKey.Setting("DisplayUnits", 1).Within(0, 1);

    /// <summary>1 for detailed trees that sway.</summary>
    public static readonly StoreKey<int> Wind = StoreKey.Setting("WindEnabled", 1).Within(0, 1);

    public static readonly StoreKey<int> LastMenuTrack = StoreKey.Setting("MusicInMenuInt", 0);
    public static readonly StoreKey<int> LastGameTrack = StoreKey.Setting("MusicInGameInt", 0);

    /// <summary>A bit for each track of the playlist played since it last began again, so that none comes back early.</summary>
    public static readonly StoreKey<int> PlayedMenuTracks = StoreKey.Setting("MusicInMenuPlayed", 0);

    /// <inheritdoc cref="PlayedMenuTracks"/>
    public static readonly StoreKey<int> PlayedGameTracks = StoreKey.Setting("MusicInGamePlayed", 0);
    public static readonly StoreKey<float> MusicVolume = Volume("MusicVolumeFloat", 0.5f);
    public static readonly StoreKey<float> EngineVolume = Volume("EngineVolumeFloat", 0.25f);
    public static readonly StoreKey<float> MenuVolume = Volume("MenuVolumeFloat", 0.5f);
    public static readonly StoreKey<float> MiscVolume = Volume("MiscVolumeFloat", 0.6f);
    public static readonly StoreKey<float> MasterVolume = Volume("GameName.Volumen", 1f);

    /// <summary>1 to silence the game while a run is paused.</summary>
    public static readonly StoreKey<int> SilentPause = StoreKey.Setting("GameName.PauseAudio", 0);

    /// <summary>1 to show the frames a second in a corner.</summary>
    public static readonly StoreKey<int> ShowFrameRate = StoreKey.Setting("GameName.ShowFPS", 1);

    public static bool Metric => DisplayUnits.Value == 1;
    public static bool HasWind => Wind.Value == 1;

    /// <summary>
    /// A level from silence to full. One stored outside it reads as the default, so that the mixer never plays at a level
    /// that the menu can't show.
    /// </summary>
    private static StoreKey<float> Volume(string name, float fallback) => StoreKey.Setting(name, fallback).Within(0, 1);
}
