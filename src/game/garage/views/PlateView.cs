using Korvell.Game.Models.Cars;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>The lettering on a car's plate and, in the garage, the dialog in which it is changed.</summary>
public static class PlateView
{
    private const int LongestName = 12;

    public static Plate AddToGarage(Scene scene, IReadOnlyList<CarModel> cars)
    {
        var sign = Sign(out var text);
        var field = Theme.TextField("Name", "Plate_Placeholder", null).Sized(0, 120);
        (field.MaxLength, field.Label.Size, field.Label.Face, field.Label.Colour) = (LongestName, 72, Typeface.Bold, Palette.Ink);
        field.Owner.Require<Panel>().Shaded(Colour.White, Colour.Hex(0xD8DCE4)).Bordered(Palette.Accent, 4);
        field.Caret!.Sized(4, 72);

        var done = Theme.MainButton("Done", "Plate_Done", null, "Check");
        var dialog = Theme.Dialog("Rename", "Plate_Title", 820, null, Theme.Paragraph("Plate_Hint"), field, done).Hidden();
        dialog.Interactable = false;
        var plate = new Plate { text = text, Mount = car => Mount(sign, cars[car]), Editor = (field, dialog) };
        field.Submitted = _ => plate.SetChange(false);
        done.Clicked = () => plate.SetChange(false);
        scene.Add(Theme.Canvas("Plate", CanvasOrder.Tutorial + 1, dialog)).Also(plate);
        return plate;
    }

    public static void AddToRun(CarModel car)
    {
        var sign = Sign(out var text);
        car.Root.Add(new Plate { text = text, Mount = _ => Mount(sign, car) });
    }

    private static Canvas Sign(out Label text) => Theme.WorldCanvas("Licence plate", 1, 1,
        text = Theme.Text("", 52).In(Typeface.Bold).Tinted(Palette.Ink).Stretch(8, 0, 8, 0)
            .Set(label => (label.ReadsTags, label.LeastScale) = (false, 0.15f)));

    private static void Mount(Canvas sign, CarModel car)
    {
        sign.Owner.SetParent(car.Root);
        sign.Owner.LocalPosition = car.Plate.Position;
        sign.Owner.LocalRotation = Rotations.Euler(car.Plate.Tilt, 0, 0);
        sign.Owner.Scale = new(car.Plate.Scale);
        sign.Rect.Size = car.Plate.Size;
    }
}
