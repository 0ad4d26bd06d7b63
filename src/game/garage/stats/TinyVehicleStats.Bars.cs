/*
 * Fills the overlay with one car's figures, writing its levels, mods, slots and statistics to the
 * controls that the single TinyVehicleStats instance holds. SetTinyStats draws the bars and then
 * the badges, while PrepareMileage fills the statistics block. Both first finish a waiting
 * clean-up, and neither slides the panels in; OpenTinyStatsPanel does that.
 */
using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Garage;

// What the overlay says about a car: its bars, bonus markers, mod icons and statistics.
public sealed partial class TinyVehicleStats
{
    public static partial class TinyStats
    {
        public static void SetTinyStats(int whichCar)
        {
            // Must come before Show, because CleanUp switches off the Overview root that Show
            // switches on.
            Instance.HurryCleanUp();
            Instance.Overview.Show(whichCar);
            ShowBadges(whichCar);
        }

        /// <summary>Colours the bonus markers and the mod icons by what the car has.</summary>
        public static void ShowBadges(int car)
        {
            foreach (var bonus in RawBonus.All)
            {
                // The same level is passed as bought and previewed, so a marker is drawn here as
                // Owned or BelowLevel, never Previewed.
                int level = CarTables.Of(car)[bonus.Stat].Level;
                SetRawBonusActivated(bonus.StateAt(level, level), bonus);
            }

            foreach (var mod in Categories.Mods)
                RePaintModsLogo(mod, owned: CarKeys.HasMod(car, mod).Value);
            SetModNumbers(CarKeys.Slot(car, 0).Value, CarKeys.Slot(car, 1).Value);
        }

        /// <summary>Redraws a mod that the current car has just gained.</summary>
        public static void UnlockMod(Mod whichMod)
        {
            Instance.Overview.ShowCategory(ProfileKeys.CurrentCar.Value, whichMod.Category());
            RePaintModsLogo(whichMod, owned: true);
        }

        public static void RePaintModsLogo(Mod mod, bool owned)
        {
            foreach (var badge in Instance.modsIconImages.Where(badge => badge.Mod == mod))
                badge.ShowOwned(owned);
        }

        public static void SetModNumbers(Mod? first, Mod? second)
        {
            // Slots count from 0 and ShowSlot prints one more. An empty slot matches no badge, and
            // a mod found in both slots shows 2, because second is tested first.
            foreach (var badge in Instance.modsIconImages)
                badge.ShowSlot(badge.Mod == second ? 1 : badge.Mod == first ? 0 : null);
        }

        public static void SetRawBonusActivated(BonusState state, RawBonus bonus)
        {
            // The state's number picks the colour, so rawBonusColor must follow the enum's order:
            // Owned 0, BelowLevel 1, Previewed 2.
            foreach (var image in Instance.rawBonusImages[bonus])
                image.Colour = Instance.rawBonusColor[(int)state];
        }

        public static void PrepareMileage(bool show, int whichCar)
        {
            Instance.HurryCleanUp();
            Instance.Statistics.Active = show;
            var totals = StatisticsKeys.Car(whichCar);
            // Keep this in the order of the labels in rawMileageText: Zip pairs them by position
            // and silently drops a surplus on either side.
            string[] texts =
            [
                Distance(totals.Kilometres.Value),
                Distance(totals.WrongWayMetres.Value / Units.MetresPerKilometre),
                Distance(totals.HighSpeedMetres.Value / Units.MetresPerKilometre),
                totals.NearMisses.Value.ToString(),
                Figures.DurationWithTenths(totals.ModSeconds.Value),
                totals.MaxCombo.Value.ToString(),
            ];
            foreach (var (label, text) in Instance.rawMileageText.Zip(texts))
                label.Text = text;
        }

        private static string Distance(float kilometres) => Units.Distance(kilometres, 2);
    }
}
