using Korvell.Game.Core;
using Korvell.Game.Workshop;

namespace Korvell.Game.Garage;

/// <summary>Tries paint presets on a car. The workshop takes the money, then has the paint stored or taken off.</summary>
public sealed class TinyPainting : Behaviour
{
    private Material carMaterial = new();
    private NPCcar working = NPCcarData.npcCars[0];
    private int currentCar;

    /// <summary>By preset: the ring that marks the paint now on the car.</summary>
    public required IReadOnlyList<SceneObject> ChosenMarks { get; init; }

    public bool canPaint { get; set; } = true;

    /// <summary>Whether the car wears a paint other than the one it owns.</summary>
    public bool IsTrying => working != PaintKeys.Load(currentCar);

    /// <summary>Starts from the car's own paint, so that nothing tried on another car can be saved on this one.</summary>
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
        Wear(NPCcarData.npcCars[preset]);
        MenuSoundLibrary.MS.PlayClick();
        BuyingWorkshop.Instance.RepaintMoney(NPCcarData.TierOf(preset));
    }

    public void SavePaint()
    {
        PaintKeys.Save(currentCar, working);
        canPaint = false;
    }

    public void CancelPainting() => Wear(PaintKeys.Load(currentCar));

    private void Wear(NPCcar paint)
    {
        working = paint;
        paint.ApplyTo(carMaterial);
        foreach (var (mark, preset) in ChosenMarks.Zip(NPCcarData.npcCars))
            mark.Active = preset == paint;
    }
}
