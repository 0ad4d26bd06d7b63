namespace Korvell.Game.Settings;

/// <summary>An option that is set with a slider.</summary>
public sealed class Level(string label, StoreKey<float> key, float lowest, float highest)
    : NumberOption<float>(label, key, lowest, highest);
