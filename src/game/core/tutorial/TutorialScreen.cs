namespace Korvell.Game.Core;

/// <summary>What the tutorial offers on a screen, for as long as that screen runs.</summary>
/// <param name="Owner">The screen. Once it stops running it offers nothing, until another screen names its own.</param>
/// <param name="Panels">The panels that Ctrl and the arrows step through: those that apply there and then.</param>
public sealed record TutorialScreen(Behaviour Owner, Func<IReadOnlyList<TutorialPanel>> Panels)
{
    /// <summary>The key of the text that Ctrl and Up show on the message panel, where the screen has one that applies.</summary>
    public Func<string?> Tip { get; init; } = () => null;

    /// <summary>Whether time stands while any panel lies over the screen, as it must where clocks run.</summary>
    public bool StopsTime { get; init; }
}
