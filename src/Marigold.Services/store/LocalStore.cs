/*
 * Sells products through sheets and keeps the orders in a list that is written to the ledger file.
 * Buy asks the player, Sell records the order, and Deliver hands it to the game's listener and
 * settles it by the answer. Initialize and Restore use Deliver too, for orders left unconfirmed
 * and for those owned for good. Initialize has to succeed first, since it sets the products and
 * the listener that the rest relies on.
 */
namespace Marigold.Services;

/// <summary>A store that charges nothing. Its ledger holds what the game has yet to confirm, and what is owned for good.</summary>
internal sealed class LocalStore(Desk desk, ServiceFiles files, ServiceFaults faults) : IPurchaseService, ICheckout, IPurchaseHistory
{
    private const string Ledger = "services/purchases.json";
    private const string Provider = "Local store";

    /// <summary>
    /// Read as the store is created, so orders from earlier sessions are known before Initialize. A
    /// missing or unreadable ledger gives an empty list.
    /// </summary>
    private readonly List<Order> orders = files.Read<List<Order>>(Ledger) ?? [];
    private IReadOnlyList<Product> products = [];
    private IPurchaseListener listener = null!;

    public bool CanRestore => !faults.RestoreUnsupported;

    public void Initialize(IReadOnlyList<Product> products, IPurchaseListener listener) => desk.Later(() =>
    {
        if (faults.StoreUnavailable || products.Count == 0)
        {
            listener.OnInitializeFailed(faults.StoreUnavailable ? StoreFailure.StoreUnavailable : StoreFailure.NoProducts);
            return;
        }

        (this.products, this.listener) = (products, listener);
        // The game gets the store before any old purchase arrives. FindAll makes a list of its
        // own, which matters because Deliver may remove from orders during the loop.
        listener.OnInitialized(this, this);
        orders.FindAll(order => !order.IsConfirmed).ForEach(Deliver);
    });

    public Product? FindOnSale(string productId) =>
        faults.NotOnSale.Contains(productId) ? null : products.FirstOrDefault(product => product.Id == productId);

    public void Buy(Product product)
    {
        // Any order for a lasting product blocks a second one, confirmed or not. Consumables can
        // be bought again, even while an earlier one is pending.
        if (orders.Exists(order => order.ProductId == product.Id && order.Type != ProductType.Consumable))
        {
            Tell("You own this already", $"Restoring your purchases brings back \"{product.Title}\".",
                () => listener.OnPurchaseFailed(product, PurchaseFailure.AlreadyOwned));
            return;
        }

        var sheet = desk.Show(new Sheet("StoreSheet", Provider,
            Slate.Entry(Slate.Paragraph(product.Title, Slate.Title), new Label($"${product.Price:0.00}", Slate.Title)),
            Slate.Paragraph("No money is charged."),
            Slate.Paragraph("This store runs on your computer, with no account or card.", Slate.Quiet)));
        sheet.Answer("Cancel", () => listener.OnPurchaseFailed(product, PurchaseFailure.Cancelled));
        sheet.Answer("Buy", () => Sell(product), isMain: true);
    }

    public void Restore(Action<bool> answer)
    {
        var owned = orders.FindAll(order => order.Type != ProductType.Consumable);
        // Only products now offered have a title to show, but DeliverOwned delivers the owned
        // orders of the others too.
        var titles = products.Where(product => owned.Exists(order => order.ProductId == product.Id)).Select(product => product.Title);
        // Having nothing to restore counts as success; only the fault answers false.
        if (faults.RestoreFails)
            Tell("Restoring failed", "Please try again later.", () => answer(false));
        else if (owned.Count == 0)
            Tell("Nothing to restore", "Only what is bought for good can be restored.", () => answer(true));
        else
            Tell("Purchases restored", string.Join('\n', titles), DeliverOwned);

        void DeliverOwned()
        {
            // Goes through the same path as a new sale, so the listener must expect a transaction
            // id it has seen before.
            owned.ForEach(Deliver);
            answer(true);
        }
    }

    private void Tell(string title, string text, Action then) =>
        desk.Show(new Sheet("StoreNotice", Provider, Slate.Paragraph(title, Slate.Title), Slate.Paragraph(text, Slate.Quiet)))
            .Answer("Done", then, isMain: true);

    private void Sell(Product product)
    {
        var id = Guid.NewGuid().ToString("N");
        var order = new Order(product.Id, product.Type, id, $"LOCAL-{id[..12].ToUpperInvariant()}");

        // A sale that is not in the ledger could not be delivered again.
        if (faults.PaymentDeclined || !files.Write(Ledger, orders.Append(order)))
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.Declined);
            return;
        }
        orders.Add(order);
        Deliver(order);
    }

    private void Deliver(Order order)
    {
        // The garbled receipt lacks its last nine characters; product and transaction id still
        // arrive whole.
        var receipt = faults.ReceiptGarbled ? order.Receipt()[..^9] : order.Receipt();
        var result = listener.ProcessPurchase(new Purchase(order.ProductId, order.TransactionId, receipt));
        // The order stays unconfirmed in list and ledger, so the next Initialize delivers it
        // again. With the confirmation lost, the game has already processed it once by then.
        if (result == PurchaseResult.Pending || faults.ConfirmationLost)
            return;

        order.IsConfirmed = true;
        // A confirmed consumable is used up and leaves the ledger, while other types stay as proof
        // of ownership for Buy and Restore.
        if (order.Type == ProductType.Consumable)
            orders.Remove(order);
        files.Write(Ledger, orders);
    }
}
