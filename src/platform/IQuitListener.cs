namespace Korvell.Platform;

/// <summary>A behaviour that has something to store when the game closes.</summary>
public interface IQuitListener
{
    void OnQuit();
}
