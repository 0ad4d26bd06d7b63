using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Workshop;

/// <summary>Shows the wallet beside the mod cards' prices, while the garage's header is away.</summary>
public sealed class WalletReadout(WalletPanel panel) : Behaviour
{
    protected override void OnEnable() => panel.Show(Wallet.Balance);
}
