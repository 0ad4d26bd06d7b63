using Korvell.Game.Core;
using Korvell.Game.Workshop;

namespace Korvell.Game.Garage;

/// <summary>Tries paint presets on a car. The workshop prices the one tried, and its ledger stores it once paid.</summary>
public sealed class TinyPainting : Behaviour
{
    private Material carMaterial = new();
    private int? triedPreset;
    private int currentCar;

    /// <summary>Raised with the price tier of each paint that is tried on, for the workshop to price it.</summary>
    public event Action<int>? Tried;

    /// <summary>By preset: the ring that marks the paint now on the car.</summary>
    public required IReadOnlyList<SceneObject> ChosenMarks { get; init; }

    /// <summary>No other preset can be tried while a purchase is being paid, or the workshop is being left.</summary>
    public bool canPaint => BuyingWorkshop.Current?.mayBack != false;

    /// <summary>The preset that the car wears, while it is not the paint that the car owns.</summary>
    public int? TriedPreset => triedPreset is { } preset && NPCcarData.npcCars[preset] != StoredPaint.Load(currentCar) ? preset : null;

    /// <summary>Starts from the car's own paint, so that nothing tried on another car can be bought for this one.</summary>
    public void Begin(int car, Material material)
    {
        currentCar = car;
        carMaterial = material;
        CancelPainting();
    }

    public void PaintCar(int preset)
    {
        if (!canPaint)
            return;
        triedPreset = preset;
        Wear(NPCcarData.npcCars[preset]);
        MenuSoundLibrary.MS.PlayClick();
        Tried?.Invoke(NPCcarData.TierOf(preset));
    }

    public void CancelPainting()
    {
        triedPreset = null;
        Wear(StoredPaint.Load(currentCar));
    }

    private void Wear(NPCcar paint)
    {
        paint.ApplyTo(carMaterial);
        foreach (var (mark, preset) in ChosenMarks.Zip(NPCcarData.npcCars))
            mark.Active = preset == paint;
    }
}
