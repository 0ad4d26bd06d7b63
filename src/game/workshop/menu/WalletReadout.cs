using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Workshop;

/// <summary>Shows the wallet beside the mod cards' prices, while the garage's header is away.</summary>
public sealed class WalletReadout(WalletPanel panel) : Behaviour
{
    private StoreWatch WalletWatch => field ??= Wallet.Watch(Show);

    protected override void OnEnable()
    {
        WalletWatch.Start();
        Show();
    }

    protected override void OnDisable() => WalletWatch.Stop();

    private void Show() => panel.Show(Wallet.Balance);
}
