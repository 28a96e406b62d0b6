namespace Marigold.Content;

/// <summary>The ids by which the tutorial points at things. A station of the kitchen goes by its name in the cafe's plan.</summary>
public static class Targets
{
    // On the cafe HUD.
    public const string Play = "Play";
    public const string Decorate = "Decorate";
    public const string Lounge = "Lounge";
    public const string KitchenShop = "Kitchen shop";
    public const string TrophyRoad = "Trophy road";

    // In the windows.
    public const string Start = "Start";
    public const string AdBonus = "Advertisement bonus";
    public const string AdBonusPicture = "Advertisement bonus picture";
    public const string DecorVariants = "Decor variants";
    public const string BuyDecor = "Buy decor";
    public const string LoungeCatalogue = "Lounge catalogue";
    public const string Upgrade = "Upgrade";
    public const string Delivery = "Delivery";
    public const string AcceptDelivery = "Accept delivery";
    public const string CloseShop = "Close shop";
    public const string Claim = "Claim";
    public const string NextCafe = "Next cafe";

    /// <summary>The first piece in the chunk's window that is not bought yet.</summary>
    public const string ShabbyDecor = PDecorInChunkButtonLotUI.ShabbyMark;

    public const string ShabbyDecorPicture = PDecorInChunkButtonLotUI.ShabbyPictureMark;

    public const string Bin = "Bin";

    public static string Goal(TaskType type) => $"{type} goal";

    /// <summary>Its button in a level, or its toggle in the start window.</summary>
    public static string Booster(BoosterType type) => $"{type} booster";

    public static string ShopEntry(KitchenItem item) => $"{item.nameID} entry";

    /// <summary>The picture on an item's tile, which a hand can point at from within the tile.</summary>
    public static string ShopEntryPicture(KitchenItem item) => $"{item.nameID} entry picture";

    /// <summary>The place in the scene where a chunk's energy floats.</summary>
    public static string EnergyPlace(PDecorChunk chunk) => $"{chunk.nameID} energy place";

    public static string Energy(PDecorChunk chunk) => $"{chunk.nameID} energy";

    // Slots count from 0, as the rules do. A guest and a stack of tips have their id only while they are there.

    public static string Slot(int slot) => $"Slot {slot}";

    public static string Guest(int slot) => $"Guest {slot}";

    public static string TipPlace(int slot) => $"Tip place {slot}";

    public static string Tips(int slot) => $"Tips {slot}";

    /// <summary>A second id of every station, in whatever cafe.</summary>
    public static string Station(int promtID) => $"Station {promtID}";

    /// <summary>Makes a widget or a scene object a target.</summary>
    /// <param name="arrival">The id for the guest or the tips that come to this place.</param>
    public static T Marked<T>(this T node, string id, string arrival = "") where T : Node => node.With(node is Widget
        ? new WizardHighlightedUI { id = id }
        : new WizardHighlightedObject { id = id, idCustomerPlaceholder = arrival });
}
