using Korvell.Game.Core;
using Korvell.Game.Models.Cars;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>The lettering on a car's plate and, in the garage, the dialog in which it is changed.</summary>
internal static class PlateView
{
    private const float NameSize = 72;

    public static Plate AddToGarage(Scene scene, IReadOnlyList<CarModel> cars)
    {
        var sign = Sign(out var text);
        // With no name stored, the stand-in is the field's hint, which the first key replaces.
        var field = Theme.TextField("Name", Plate.StandInKey, null).Sized(0, 120);
        field.MaxLength = ProfileKeys.LongestName;
        field.Label.In(Typeface.Bold).Tinted(Palette.Ink).Size = NameSize;
        field.Placeholder!.Owner.Require<Label>().In(Typeface.Bold).Tinted(Palette.Ink.WithAlpha(0.3f)).Size = NameSize;
        field.Frame!.Shaded(Colour.White, Colour.Hex(0xD8DCE4)).Bordered(Palette.Muted, 4);
        field.Borders = (Palette.Accent, Palette.Muted);
        field.Caret!.Sized(4, NameSize);

        // Enter and Done keep what was typed; Esc and the cross keep the name that was there.
        Plate? plate = null;
        var done = Theme.MainButton("Done", "Plate_Done", () => plate!.SetChange(false), "Check").OnKey(Key.Enter);
        var dialog = Theme.Dialog("Rename", "Plate_Title", 820, () => plate!.CancelChange(),
            Theme.Paragraph("Plate_Hint"), field, done).Hidden();
        dialog.Interactable = false;
        plate = new Plate { text = text, Mount = car => Mount(sign, cars[car]), Editor = (field, dialog) };
        field.Submitted = _ => plate.SetChange(false);
        field.Cancelled = plate.CancelChange;
        scene.Add(Theme.Canvas("Plate", CanvasOrder.Tutorial + 1, dialog)).Also(plate).Also(new LanguageWatch(plate.Retype));
        return plate;
    }

    public static void AddToRun(CarModel car)
    {
        var sign = Sign(out var text);
        var plate = car.Root.Add(new Plate { text = text, Mount = _ => Mount(sign, car) });
        car.Root.Add(new LanguageWatch(plate.Retype));
    }

    private static Canvas Sign(out Label text) => Theme.WorldCanvas("Licence plate", 1, 1,
        Theme.Text("", 52).In(Typeface.Bold).Tinted(Palette.Ink).Stretch(8, 0, 8, 0).Out(out text)
            .Verbatim().Set(label => label.LeastScale = 0.15f));

    private static void Mount(Canvas sign, CarModel car)
    {
        sign.Owner.SetParent(car.Root);
        sign.Owner.LocalPosition = car.Plate.Position;
        sign.Owner.LocalRotation = Rotations.Euler(car.Plate.Tilt, 0, 0);
        sign.Owner.Scale = new(car.Plate.Scale);
        sign.Rect.Size = car.Plate.Size;
    }
}
