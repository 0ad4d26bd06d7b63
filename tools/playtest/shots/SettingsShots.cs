/*
 * Walks through the settings twice, from the garage and from a run, as the control keys and the
 * layout editor are pictured from the run. The steps build on each other: a tap leaves its page
 * open for the next.
 */
using Korvell.Game.Core;

namespace Korvell.Playtesting.Shots;

/// <summary>Every tab of the settings menu, and the HUD's layout editor.</summary>
internal sealed class SettingsShots : ShotSet
{
    public override string Name => "settings";

    public override void Take(Snap snap)
    {
        using (var garage = Playtest.InGarage().Wait(1))
        {
            snap(garage.OpenSettings("Game"), "game");
            snap(garage.Tap("Tabs/Sound").Wait(0.3f), "sound");
            snap(garage.Tap("Tabs/Graphics").Wait(0.3f).Tap("Shadows/Next"), "graphics");
        }

        using var run = Playtest.InRun(new RunPlan { FirstMod = Mod.Nitro, SecondMod = Mod.Boom }).Wait(2);
        snap(run.OpenSettings("Controls"), "controls");
        snap(run.Tap("ControlsPage/Keys").Wait(0.3f), "keys");
        snap(run.Tap("GotIt").Wait(0.3f).Tap("Steering/Next").Tap("Tabs/Hud").Wait(0.3f), "layout");
        snap(run.Tap("EditLayout").Wait(0.1f), "editor");

        var window = run.Engine.Display.Size;
        run.Tap("Arrows/Handle").Tap("Driving/Brake/Handle");
        // Aims are shares of the window, so they suit other picture sizes: at 1280 by 720 the
        // mouse takes the brake to height 417.6.
        run.Hold("Driving/Brake/Handle").Wait(0.3f).MoveMouse(window * new Vector2(0, 0.58f)).LetGo();
        snap(run.Hold("Driving/Camera/Handle").Wait(0.3f).MoveMouse(window * new Vector2(0.72f, 0)).LetGo(), "edited");
    }
}
