namespace Korvell.Platform.Services.Local;

/// <summary>A store that asks the player to confirm and charges nothing. It sells whatever has a configured price.</summary>
internal sealed class LocalPurchases(Engine engine) : IPurchases
{
    public void Initialise(IEnumerable<(string Id, ProductKind Kind)> products, IPurchaseListener listener)
    {
        var prices = engine.Services.Configuration.Prices;
        Product[] priced =
            [.. products.Select(product => new Product(product.Id, product.Kind, prices.GetValueOrDefault(product.Id, "")))];
        listener.OnInitialized(new StoreFront(engine, priced, listener));
    }

    /// <summary>The store as one listener sees it.</summary>
    private sealed class StoreFront(Engine engine, Product[] products, IPurchaseListener listener) : IStoreFront
    {
        private bool isAsking;

        /// <summary>There is no account to restore from: what was bought is in the save.</summary>
        public bool CanRestore => false;

        public Product? Find(string id) => Array.Find(products, product => product.Id == id);

        public void Restore(Action<bool> finished) => finished(false);

        public void Buy(Product product)
        {
            var order = product with { TransactionId = $"local-{engine.Calendar.GetUtcNow().ToUnixTimeMilliseconds()}" };
            if (isAsking || engine.Services.Screens is not { } screens)
            {
                listener.OnPurchaseFailed(order, isAsking ? PurchaseFailure.Busy : PurchaseFailure.StoreClosed);
                return;
            }

            isAsking = true;
            screens.ConfirmPurchase(order, confirmed =>
            {
                isAsking = false;
                if (confirmed)
                    listener.ProcessPurchase(order);
                else
                    listener.OnPurchaseFailed(order, PurchaseFailure.Cancelled);
            });
        }
    }
}
