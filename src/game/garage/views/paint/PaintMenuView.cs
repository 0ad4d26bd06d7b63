/*
 * Builds a hidden, fading sheet with one tappable swatch for each entry of NPCcarData.npcCars,
 * grouped into trays. An entry's position in that list is its preset number: it picks the chosen
 * mark, names the swatch and is what a tap passes to PaintCar.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>The paint menu: a tray of glossy swatches for each price tier.</summary>
internal static class PaintMenuView
{
    private const int Columns = 5;

    public static FadeGroup Build(out TinyPainting painter)
    {
        // Made into an array because the painter and the swatches must share the same marks; a
        // lazy query would create new ones each time it is read.
        var marks = NPCcarData.npcCars.Select(_ => ChosenMark()).ToArray();
        // A lambda cannot capture an out parameter, so the tap handlers use this local instead.
        var painting = painter = new TinyPainting { ChosenMarks = [.. marks.Select(mark => mark.Owner)] };
        var swatches = NPCcarData.npcCars.Select((paint, preset) =>
            Theme.Tappable($"Preset{preset}", () => painting.PaintCar(preset), Swatch(paint), marks[preset]));
        var trays = Theme.Column(Theme.Gap, swatches.Chunk(NPCcarData.PresetsPerTier).Select(Tray));
        return Theme.Fader("PaintMenu", StatsOverlayView.Sheet("Trays", Theme.Title("Tune_Paint"), trays))
            .Also(painter).Hidden();
    }

    /// <summary>
    /// Index 0 gives the key Paint_Tier1 and one coin, index 2 gives Paint_Tier3 and three coins.
    /// </summary>
    private static ColumnLayout Tray(Button[] swatches, int index) => Theme.Column(10,
        Theme.Row(0,
            Theme.Caption($"Paint_Tier{index + 1}").Left().Grow(),
            Theme.Row(2, Enumerable.Range(0, index + 1).Select(_ => Theme.Icon("Coin", 28)))),
        Theme.Grid(Columns, 97, 58, swatches).Set(grid => grid.Spacing = 12));

    /// <summary>The gleam across the top is as strong as the paint's reflection, and has its highlight's colour.</summary>
    private static Panel Swatch(NPCcar paint) => Theme.Box(paint.mainColor, 12)
        .Shaded(paint.mainColor, paint.mainColor * (1 - paint.reflection * 0.7f)).Bordered(Palette.Line)
        .With(Theme.Box(paint.specularColor, 9)
            .Shaded(paint.specularColor.WithAlpha(paint.reflection * 1.5f), paint.specularColor.WithAlpha(0))
            .Stretch(4, 24, 4, 4));

    private static Panel ChosenMark() =>
        Theme.Box(Colour.Clear, 16).Bordered(Palette.Text, 4).Named("Chosen").Stretch(-6).Hidden();
}
