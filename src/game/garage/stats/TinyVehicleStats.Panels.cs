using Korvell.Game.Core;

namespace Korvell.Game.Garage;

// Which of the overlay's panels are on the screen.
public sealed partial class TinyVehicleStats
{
    /// <summary>The overlay's operations, for screens that hold no reference to it.</summary>
    public static partial class TinyStats
    {
        public static void OpenTinyStatsPanel() => Instance.Sliding.Start(Instance.SlideIn());

        public static void CloseTinyStatsPanel() => Instance.Sliding.Start(Instance.SlideOut());

        public static void PrepareTuneRaw() => PrepareTune(Categories.Raw);

        public static void PrepareTuneMods(Mod whichMod) => PrepareTune(whichMod.Category());

        public static void PreparePainjob() => Instance.OpenForWorkshop(Instance.PaintSection);

        /// <summary>Hides whatever a mode has shown, once the panels have had time to slide away.</summary>
        public static void BackToGame() =>
            Instance.CleaningUp.Start(Routine.Then(Wait.Seconds(CleanUpDelay), Instance.CleanUp));

        public static void BackFromStats(bool shown) => Instance.BackButton.Active = shown;

        public static void MoneyTinyPanel(bool openOrClose, bool showTotal = false)
        {
            Instance.wallet.Root.Active = openOrClose;
            Instance.totalCost.Root.Active = openOrClose && showTotal;
            RefreshMoney();
        }

        public static void RefreshMoney() => Instance.wallet.Show(Wallet.Balance);

        private static void PrepareTune(int category) =>
            Instance.OpenForWorkshop(Instance.TuneSections[category].Sheet, Instance.TuneSections[category].Info);
    }
}
