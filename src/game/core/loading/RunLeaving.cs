namespace Korvell.Game.Core;

/// <summary>
/// Whether a run is being left. The road and its traffic then stay where they are; the next scene change clears it.
/// It is kept here, beside the scene changes, so that the loading screen can clear it without knowing the road.
/// </summary>
public static class RunLeaving
{
    private static readonly EngineLocal<bool> Underway = new();

    public static bool IsUnderway
    {
        get => Underway.Value;
        set => Underway.Value = value;
    }
}
