namespace Marigold.Content;

/// <summary>An offer with what it sells and how it looks.</summary>
/// <param name="Id">Its name in data/offers.json and in data/bank/offers.json.</param>
public sealed record OfferPlan(string Id, Tone Tone, Term Pitch)
{
    public GameOffer Offer => Runtime.Assets.Load<GameOffer>($"offers#{Id}");

    public BankLot Lot => Runtime.Assets.Load<BankLot>($"bank/offers#{Id}");

    public string PopupName => $"{Id}OfferPopup";

    public string LastPopupName => $"{Id}OfferLastPopup";
}
