/*
 * Drives the paint shop and the free paint editor through their controls, then compares three
 * things: the money spent, the paint stored for car 0 and the colour on the car's material. Stored
 * and shown colours may differ while a preset is only being tried, so the tests read both. The
 * first two tests buy from the presets, and the last builds the editor directly and saves from it.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Garage.Views;
using Korvell.Game.Themes;
using Korvell.Tests.Game.Workshop;

namespace Korvell.Tests.Game.Garage;

public sealed class PaintTests
{
    private static Colour OnTheCar => PlayerInventory.Instance.allMaterials[0].Colour;

    /// <summary>
    /// Presets 14 and 15 lie on either side of a price step, from 4500 to 9000.
    /// </summary>
    [Theory]
    [InlineData(14, 4500)]
    [InlineData(15, 9000)]
    [InlineData(30, 13500)]
    public void APresetCostsByItsTierAndOnlyThePaidOneStays(int preset, int price)
    {
        using var game = WorkshopPlayer.Start(money: 30000).OpenWorkshop().OpenPaint();
        var bought = NPCcarData.npcCars[preset];

        // The second Confirm and the tap on Preset5 follow the purchase at once and must do
        // nothing: with preset 15 the balance stays at 21000 and the car keeps the bought colour.
        game.Tap($"Preset{preset}").Tap("Confirm").Tap("Confirm").Tap("Preset5");
        Assert.Equal((30000 - price, bought, bought.mainColor), (Wallet.Money, StoredPaint.Load(0), OnTheCar));
        Assert.Equal((price, 0), (CarKeys.MoneySpent(0).Value, CarKeys.MoneySpentToSell(0).Value));

        // Once the wait is over, Confirm still must not charge, because the paint selected is the
        // one already owned.
        game.Wait(2.5f).Tap("Confirm");
        Assert.Equal(30000 - price, Wallet.Money);
        Assert.Equal("Pick a new colour", game.Text("Confirm"), ignoreCase: true);

        // An unpaid preset does colour the car as a preview; leaving the mode has to put the
        // bought paint back.
        game.Tap("Preset5");
        Assert.Equal(NPCcarData.npcCars[5].mainColor, OnTheCar);
        game.LeaveMode();
        Assert.Equal((bought, bought.mainColor), (StoredPaint.Load(0), OnTheCar));
    }

    [Fact]
    public void NoPriceOrWarningShowsUntilAPaintOtherThanTheOneWornIsPicked()
    {
        // 5000 lies between the two prices used here: it falls short of 9000 for Preset20 and
        // covers 4500 for Preset5, leaving 500.
        using var game = WorkshopPlayer.Start(money: 5000).OpenWorkshop().OpenPaint();
        int worn = NPCcarData.npcCars.ToList().IndexOf(NPCcarData.StarterPaint(0));
        AssertNothingToPay();

        game.Tap("Preset20");
        Assert.Equal(("9000", true), (game.Text("Total/Coins"), game.Sees("NoMoney")));
        game.Tap($"Preset{worn}");
        AssertNothingToPay();

        game.Tap("Preset5");
        Assert.Equal(("4500", false, true), (game.Text("Total/Coins"), game.Sees("NoMoney"), game.CanTap("Confirm")));
        game.Confirm();
        Assert.Equal(500, Wallet.Money);
        AssertNothingToPay();

        void AssertNothingToPay()
        {
            Assert.False(game.Sees("Total") || game.Sees("NoMoney") || game.CanTap("Confirm"));
            Assert.Equal("Pick a new colour", game.Text("Confirm"), ignoreCase: true);
        }
    }

    [Fact]
    public void TheFreeEditorPaintsAtOnceAndSavesForNothing()
    {
        using var game = WorkshopPlayer.Start();
        // The callback hands the editor the same material that OnTheCar reads.
        var editor = PaintEditorView.Build(car => PlayerInventory.Instance.allMaterials[car]);
        PlayerInventory.Instance.Owner.With(Theme.Canvas("Editor", CanvasOrder.Help, editor).Owner);

        game.Wait(0.2f).Tap("MainPicker").Tap("SpecTab").Tap("SpecPicker").Slide("Reflection", 0.9f).Tap("PaintEditor/Save");

        var (saved, before) = (StoredPaint.Load(0), NPCcarData.StarterPaint(0));
        Assert.Equal(OnTheCar, saved.mainColor);
        Assert.NotEqual(before.mainColor, saved.mainColor);
        Assert.NotEqual(before.specularColor, saved.specularColor);
        // The slider is moved by pointer, so anything from 0.85 to 0.95 is accepted.
        Assert.Equal(0.9f, saved.reflection, 0.05f);
    }
}
