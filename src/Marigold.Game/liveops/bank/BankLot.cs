namespace Marigold.LiveOps;

/// <summary>Something that is sold for money: a pack of the bank, or an offer's. The store sells all that are under data/bank/.</summary>
public sealed class BankLot : DataObject
{
    /// <summary>The store's id of the product.</summary>
    public required string iapID;

    public string iapIngameSKU = "";
    public string iapIngameSKUGroup = "";
    public ProductType productType;
    public float USDPrice;

    public Price currencyAmount = new();

    public int speedBoosterAmount;
    public int waitingBoosterAmount;
    public int anydishBoosterAmount;
    public int noburntBoosterAmount;
    public int instantBoosterAmount;
    public int twiceCoinsBoosterAmount;

    /// <summary>Minutes of infinite lives and infinite energy.</summary>
    public int infiniteLivesTime;

    /// <summary>May exceed the maximum.</summary>
    public int energyAmount;

    /// <summary>Above 0, event tickets become infinite for good.</summary>
    public int infiniteTickets;

    public required Term title;
    public Picture? picture;

    public string PriceText => $"${USDPrice:0.00}";

    /// <summary>It is sold only once, and the player has what it brings.</summary>
    public bool IsOwned => productType == ProductType.NonConsumable && infiniteTickets > 0 && TicketsEventController.isInfinte;
}
