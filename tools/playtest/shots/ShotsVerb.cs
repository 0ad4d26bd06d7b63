/*
 * Reads the folder and optional words from the arguments, picks the shot sets that the filter can
 * match, and plays them in the chosen languages with one window for the whole job. The sets call
 * back through Snap, and a matching picture is drawn, saved and checked for layout faults.
 */
using Korvell.Desktop;

namespace Korvell.Playtesting.Shots;

/// <summary>Saves pictures from the real renderer. The filter is how their names start: "hud" or "hud-pause".</summary>
internal sealed class ShotsVerb : Verb
{
    private static readonly string[] Languages = ["en", "pl"];

    public override string Name => "shots";
    public override string Arguments => "DIR [FILTER] [WIDTHxHEIGHT] [en|pl]";

    public override void Run(string[] arguments, Report report)
    {
        if (arguments is not [string folder, .. var rest])
            throw new UsageException();

        string[] languages = rest.Intersect(Languages).ToArray() is [_, ..] chosen ? chosen : Languages;
        var (width, height) = rest.Select(SizeOf).FirstOrDefault(size => size is not null) ?? (1280, 720);
        // The words may come in any order, since whatever is neither a language nor a size is
        // taken as the filter.
        string filter = rest.Except(Languages).FirstOrDefault(word => SizeOf(word) is null) ?? "";
        // Matches both ways: "hud" finds the set hud, and "hud-pause" finds it too, because it
        // starts with "hud-".
        var sets = Discover.All<ShotSet>()
            .Where(set => set.Name.StartsWith(filter) || filter.StartsWith($"{set.Name}-")).ToList();
        if (sets.Count == 0)
            report.Miss("sets", $"none matches '{filter}'");

        Directory.CreateDirectory(folder);
        using var window = GameWindow.Open(width, height);
        foreach (var set in sets)
        {
            foreach (string language in set.ShowsText ? languages : languages[..1])
            {
                // Set before the set runs, because the sets launch their games from these
                // defaults.
                PlaytestOptions.Default = new PlaytestOptions { SystemLanguage = language, Width = width, Height = height };
                Take(set, report, (game, picture) =>
                {
                    string name = set.ShowsText ? $"{set.Name}-{picture}-{language}" : $"{set.Name}-{picture}";
                    // The set plays through in full even for one picture, as later pictures need
                    // the earlier steps.
                    if (name.StartsWith(filter))
                        Save(window, game, Path.Combine(folder, $"{name}.png"), report);
                });
            }
        }
    }

    /// <summary>
    /// "1280x720" gives a size, while "max" splits into "ma" and an empty part and gives null.
    /// </summary>
    private static (int Width, int Height)? SizeOf(string word) =>
        word.Split('x') is [string across, string down]
        && int.TryParse(across, out int width) && int.TryParse(down, out int height)
            ? (width, height)
            : null;

    private static void Take(ShotSet set, Report report, Snap snap)
    {
        try
        {
            set.Take(snap);
        }
        catch (PlaytestException fault)
        {
            report.Miss(set.Name, fault.Message);
        }
    }

    private static void Save(GameWindow window, Playtest game, string file, Report report)
    {
        window.Draw(game.Engine);
        window.Capture(file);
        report.Value(file, $"{window.Load.Triangles} triangles in {window.Load.Meshes} meshes");
        foreach (string fault in LayoutCheck.Faults(game.Engine.Ui))
            report.Miss(Path.GetFileName(file), fault);
    }
}
