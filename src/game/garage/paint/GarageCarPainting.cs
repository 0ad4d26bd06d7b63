/*
 * Holds one paint record as working state: each picker or slider change copies it with one value
 * replaced, keeps the copy and puts it on the car's material at once. OnCreate links the controls
 * to their handlers, and OnEnable then notes the current car and sets the controls from the kept
 * paint. Nothing goes to the settings store until Save is called.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>The free paint editor: two colour pickers and three sliders. It keeps its own values and saves for free.</summary>
public sealed class GarageCarPainting : Behaviour
{
    private NPCcar paint = NPCcarData.StarterPaint(0);
    private int currentCar;

    public required Func<int, Material> MaterialOfCar { get; init; }
    public required ColourPicker mainPicker { get; init; }
    public required ColourPicker specPicker { get; init; }
    public required Slider reflectionSlider { get; init; }
    public required Slider shininessSlider { get; init; }
    public required Slider rimPowerSlider { get; init; }

    public void MainColorChanged(Colour colour) => Wear(paint with { mainColor = colour });

    public void SpecColorChanged(Colour colour) => Wear(paint with { specularColor = colour });

    public void ReflectionValue(float value) => Slide(paint with { reflection = value });

    public void ShininessValue(float value) => Slide(paint with { shinness = value });

    public void RimPowerValue(float value) => Slide(paint with { rimPower = value });

    public void Save() => StoredPaint.Save(currentCar, paint);

    protected override void OnCreate()
    {
        mainPicker.Changed = MainColorChanged;
        specPicker.Changed = SpecColorChanged;
        reflectionSlider.Changed = ReflectionValue;
        shininessSlider.Changed = ShininessValue;
        rimPowerSlider.Changed = RimPowerValue;
    }

    protected override void OnEnable()
    {
        // Read only on enabling, so Wear and Save keep to this car until the editor is enabled
        // again.
        currentCar = ProfileKeys.CurrentCar.Value;
        mainPicker.Value = paint.mainColor;
        specPicker.Value = paint.specularColor;
        reflectionSlider.SetQuietly(paint.reflection);
        shininessSlider.SetQuietly(paint.shinness);
        rimPowerSlider.SetQuietly(paint.rimPower);
    }

    private void Slide(NPCcar changed)
    {
        MenuSoundLibrary.MS.PlaySliderClip();
        Wear(changed);
    }

    /// <summary>
    /// ApplyTo writes all five values, so moving one control also puts the other four kept values
    /// on the car.
    /// </summary>
    private void Wear(NPCcar changed)
    {
        paint = changed;
        paint.ApplyTo(MaterialOfCar(currentCar));
    }
}
