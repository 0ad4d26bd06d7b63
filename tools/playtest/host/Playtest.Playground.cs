using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Playtesting;

// From the garage to a game type.
public sealed partial class Playtest
{
    public Playtest OpenPlayground() => Tap("Navigation/Play").Wait(0.5f);

    /// <summary>Clicks the sculpture of a game type.</summary>
    public Playtest Pick(GameType type) => ClickInWorld(SculptureOf(type));

    /// <summary>
    /// From the garage to the screen that a game type opens: the story map, the daily missions or the map chooser.
    /// </summary>
    public Playtest Open(GameType type) => OpenPlayground().Pick(type).Tap("Go").Wait(1.2f);

    public Vector3 SculptureOf(GameType type) =>
        Engine.Scenes.FindAll<PlaygroundButton>().Single(button => button.LetsPlay == type).Owner.ToWorld(new Vector3(0, 2, 0));
}
