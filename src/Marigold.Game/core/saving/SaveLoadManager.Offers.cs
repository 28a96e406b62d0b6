/*
 * Keeps one record per offer, loaded and saved when GameOfferObject asks.
 */
namespace Marigold.Core;

// The record of each offer.
public sealed partial class SaveLoadManager
{
    /// <summary>The offer's id follows it.</summary>
    private const string GameOfferKey = "Event";

    public static void SaveGameOffer(GameOffer offer)
    {
        // Without an id, offers would overwrite each other under the bare key, so such an offer is
        // left unsaved.
        if (offer.uid != "")
            SaveFile.Set(GameOfferKey + offer.uid, new GameOfferSaveData().Save(offer));
    }

    public static void LoadGameOffer(GameOffer offer) => SaveFile.Get(GameOfferKey + offer.uid, new GameOfferSaveData()).Load(offer);

    private void ListenToOffers()
    {
        Listen(GameOfferObject.OnEventLoad, LoadGameOffer);
        Listen(GameOfferObject.OnEventSave, SaveGameOffer);
    }
}
