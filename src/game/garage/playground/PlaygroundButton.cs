using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>One of the playground's sculptures, which stands for a game type.</summary>
public sealed class PlaygroundButton : Behaviour
{
    public required GameType LetsPlay { get; init; }

    /// <summary>Everything that is on while this is the chosen button.</summary>
    public required IReadOnlyList<SceneObject> lights { get; init; }

    public bool IsLit { get; private set; }

    public bool IsUnderPointer { get; set; }

    public void Highlight()
    {
        SwitchLights(on: true);
        RunKeys.GameType.Value = LetsPlay;
    }

    public void DisableLight() => SwitchLights(on: false);

    protected override void OnEnable() => DisableLight();

    private void SwitchLights(bool on)
    {
        IsLit = on;
        foreach (var light in lights)
            light.Active = on;
    }
}
