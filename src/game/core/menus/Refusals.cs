namespace Korvell.Game.Core;

/// <summary>Where the garage's screens say why something that the player asked for was not done; the garage shows it.</summary>
public sealed class Refusals : Sole<Refusals>
{
    public event Action<string, string>? Refused;

    /// <summary>
    /// Whether the wallet can take a change whole. When it can't, the player is told why, and nothing is to be taken or
    /// given: a balance stops at its cap, and what lay beyond it would be lost.
    /// </summary>
    public static bool WalletHolds(Price change, string reasonKey)
    {
        if (Wallet.Holds(change))
            return true;

        Current?.Explain("Wallet_Full", reasonKey);
        return false;
    }

    public void Explain(string titleKey, string textKey) => Refused?.Invoke(titleKey, textKey);
}
