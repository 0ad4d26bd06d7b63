using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>An amount of money and one of gems on the screen: the overlay's wallet, or the total of a purchase.</summary>
public sealed record WalletPanel(SceneObject Root, Label Money, Label Gems)
{
    public void Show(Price amount)
    {
        Money.Text = amount.Money.ToString();
        Gems.Text = amount.Gems.ToString();
    }
}
