/*
 * Compares graphics settings by taking the same scene again and again with one change at a time.
 * Each entry of Changes gets a new run, the same wait and its own taps in the settings menu before
 * the picture. The wind is set apart from these, through its preference key, on a map of its own.
 */
using Korvell.Game.Core;

namespace Korvell.Playtesting.Shots;

/// <summary>One frozen moment with the default graphics settings, then with each of them changed through the menu.</summary>
internal sealed class GraphicsShots : ShotSet
{
    /// <summary>
    /// Taps count from the default settings and run in order, so a change that builds on another
    /// repeats its taps: the cascades and the shadow distance first step the shadows up twice. Two
    /// steps back in anti-aliasing pass the "none" of one step back and come round to the far end.
    /// </summary>
    private static readonly (string Name, string[] Taps)[] Changes =
    [
        ("default", []),
        ("half-resolution", [.. Enumerable.Repeat("Resolution/Previous", 4)]),
        ("no-anti-aliasing", ["AntiAliasing/Previous"]),
        ("smaa-medium", ["AntiAliasing/Next"]),
        ("smaa-high", ["AntiAliasing/Next", "AntiAliasing/Next"]),
        ("smaa-ultra", ["AntiAliasing/Previous", "AntiAliasing/Previous"]),
        ("no-lookup", ["Lookup/Switch"]),
        ("no-curves", ["Curves/Switch"]),
        ("no-vignette", ["Vignette/Switch"]),
        ("bloom", ["Bloom/Switch"]),
        ("eighth-textures", ["Textures/Previous"]),
        ("hard-shadows", ["Shadows/Next"]),
        ("soft-shadows", ["Shadows/Next", "Shadows/Next"]),
        ("four-cascades", ["Shadows/Next", "Shadows/Next", "Cascades/Previous"]),
        ("far-shadows", ["Shadows/Next", "Shadows/Next", "ShadowDistance/Slider"]),
    ];

    public override string Name => "graphics";

    public override bool ShowsText => false;

    public override void Take(Snap snap)
    {
        foreach (var (name, taps) in Changes)
        {
            using var game = Playtest.InRun(new RunPlan { Car = 2, Traffic = TrafficDensity.Big });
            game.Wait(12).OpenSettings("Graphics");
            Array.ForEach(taps, control => game.Tap(control));
            snap(game.SaveSettings(), name);
        }

        // Trees read the wind setting as their run begins.
        foreach (int wind in (int[])[0, 1])
        {
            var plan = new RunPlan { Map = SceneNames.Outskirts, Arrange = () => PreferenceKeys.Wind.Value = wind };
            using var game = Playtest.InRun(plan);
            snap(game, wind == 1 ? "wind" : "no-wind");
        }
    }
}
