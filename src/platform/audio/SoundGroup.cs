namespace Korvell.Platform.Audio;

/// <summary>The mixer's channels, each with a level that the player can set.</summary>
public enum SoundGroup
{
    Misc,
    Music,
    Engine,
    Menu,
}
