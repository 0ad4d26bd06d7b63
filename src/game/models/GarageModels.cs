using Korvell.Game.Core;
using Korvell.Game.Models.Cars;
using Korvell.Game.Models.Premises;
using Korvell.Game.Models.Shop;
using Korvell.Game.Models.Story;

namespace Korvell.Game.Models;

/// <summary>The meshes that take longest when the garage is first loaded. They are shared, and need no engine to be built.</summary>
internal static class GarageModels
{
    private static readonly Action[] Jobs =
        [GaragePlace.BuildGrounds, GaragePlace.BuildInteriors, BuildCars, Landscape.Build, OfferModels.Build];

    /// <summary>Starts on them on the other cores. The scene takes each as it is done, or builds it if no one has begun.</summary>
    public static void BuildAhead()
    {
        // Each on a thread of its own: the jobs wait for work that they hand to the pool, and would starve it.
        foreach (var job in Jobs)
            Task.Factory.StartNew(job, TaskCreationOptions.LongRunning);
    }

    private static void BuildCars()
    {
        for (int car = 0; car < CarKeys.CarCount; car++)
            CarModels.Player(car);
    }
}
