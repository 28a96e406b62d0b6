namespace Marigold.LiveOps;

/// <summary>What is stored of an offer. A new record is that of an offer that has not started.</summary>
public sealed class GameOfferSaveData
{
    public DateTime endTime;
    public bool isComplete;
    public bool isActive;

    public GameOfferSaveData Save(GameOffer offer)
    {
        (endTime, isComplete, isActive) = (offer.endTime, offer.isComplete, offer.isActive);
        return this;
    }

    public void Load(GameOffer offer) => (offer.endTime, offer.isComplete, offer.isActive) = (endTime, isComplete, isActive);
}
