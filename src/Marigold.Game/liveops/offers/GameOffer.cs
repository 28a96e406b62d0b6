namespace Marigold.LiveOps;

/// <summary>A purchase that is offered once: from a level of one cafe, until its time runs out or it is bought.</summary>
public sealed class GameOffer : DataObject
{
    /// <summary>The end of its save key. Without one it is never saved.</summary>
    public string uid = "";

    public int durationInMinutes = 1440;
    public int startAtLevel;
    public required Cafe startInCafe;
    public DateTime endTime;

    /// <summary>It ends only by being bought.</summary>
    public bool isInfinite;

    /// <summary>It ran out or was bought.</summary>
    public bool isComplete;

    /// <summary>It has started. A bought offer stays active.</summary>
    public bool isActive;

    // What analytics call it.
    public string offerID = "";
    public string SKU = "";
    public string SKUGroup = "";
    public string placement = "main_screen";
    public string placementType = "";

    /// <summary>Analytics are not told when it is shown.</summary>
    public bool permanentOffer;

    public bool IsRunning => isActive && !isComplete;
}
