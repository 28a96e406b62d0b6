using Marigold.Content;

namespace Marigold.Testing;

public static partial class Seeds
{
    /// <summary>The offers that a player at this level of a cafe has been made are over.</summary>
    public static void OffersOver(string cafe, int level)
    {
        var offers = Offers.All.Select(plan => plan.Offer);
        foreach (var offer in offers.Where(offer => offer.startInCafe.nameID == cafe && offer.startAtLevel <= level))
        {
            offer.isComplete = true;
            SaveLoadManager.SaveGameOffer(offer);
        }
    }

    /// <summary>An offer has not started yet, or is running with some time left.</summary>
    public static void Offer(string id, TimeSpan? left = null)
    {
        var offer = Offers.All.Single(plan => plan.Id == id).Offer;
        (offer.isComplete, offer.isActive, offer.endTime) = (false, left is not null, Runtime.Time.Now + left ?? default);
        SaveLoadManager.SaveGameOffer(offer);
    }
}
