using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Workshop;

/// <summary>A mod's card in the tune menu: it says whether the current car has the mod, or what unlocking it costs.</summary>
public sealed class ModCard : Behaviour
{
    public required Mod Mod { get; init; }
    public required SceneObject OwnedNote { get; init; }
    public required SceneObject PriceTag { get; init; }
    public required Label Price { get; init; }

    protected override void OnEnable()
    {
        int car = ProfileKeys.CurrentCar.Value;
        OwnedNote.Active = CarKeys.HasMod(car, Mod).Value;
        PriceTag.Active = !OwnedNote.Active;
        Price.Text = PriceList.Unlock(car, Mod).Money.ToString();
        TinyVehicleStats.TinyStats.ShowBadges(car);
    }
}
