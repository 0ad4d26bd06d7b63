/*
 * Builds a panel with two colour pickers behind tabs, three sliders and a save button, and wires
 * them to two behaviours that do the work. GarageCarPainting holds the controls and has its Save
 * run by the button, while ColorPickerMS gets the pickers' owners and the tab labels and has its
 * methods run by the tabs. The controls are made inside the initialisers, and the layout then
 * takes them back out of those fields, so both behaviours must be filled before the panel is put
 * together.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>The free paint editor. It paints for nothing, so the garage gives the player no way to it.</summary>
public static class PaintEditorView
{
    public static Panel Build(Func<int, Material> materialOfCar)
    {
        var editor = new GarageCarPainting
        {
            MaterialOfCar = materialOfCar,
            mainPicker = Theme.ColourPicker("MainPicker", null).Sized(0, 260),
            specPicker = Theme.ColourPicker("SpecPicker", null).Sized(0, 260),
            reflectionSlider = Theme.Slider("Reflection", null),
            shininessSlider = Theme.Slider("Shininess", null),
            rimPowerSlider = Theme.Slider("RimPower", null),
        };
        var tabs = new ColorPickerMS
        {
            mainPicker = editor.mainPicker.Owner,
            specPicker = editor.specPicker.Owner,
            mainPingPong = PulsingLabel("Paint_MainColour"),
            specPingPong = PulsingLabel("Paint_Highlight"),
        };
        return Theme.Panel("PaintEditor",
            Theme.Row(Theme.Gap,
                Tab("MainTab", tabs.mainPingPong, tabs.ChooseMainColor),
                Tab("SpecTab", tabs.specPingPong, tabs.ChooseSpecColor)).Sized(0, 64),
            editor.mainPicker,
            editor.specPicker,
            Theme.Entry("ReflectionLine", "Paint_Reflection", editor.reflectionSlider),
            Theme.Entry("ShininessLine", "Paint_Shininess", editor.shininessSlider),
            Theme.Entry("RimLine", "Paint_Rim", editor.rimPowerSlider),
            Theme.MainButton("Save", "Paint_Save", editor.Save, "Save"))
            .Also(editor).Also(tabs).Sized(680, 0).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
    }

    private static PingPongColor PulsingLabel(string key)
    {
        // Add hands back the component it attached, so the caller gets the PingPongColor and,
        // through its owner, the label that it sits on.
        var label = Theme.ButtonText(key);
        return label.Owner.Add(new PingPongColor { text = label, color = Palette.Text });
    }

    private static Button Tab(string name, PingPongColor label, Action onClick) =>
        Theme.Tappable(name, onClick, Theme.Strip(Palette.DeepAccent), label).Grow();
}
