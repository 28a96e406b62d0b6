namespace Marigold.Cafes;

/// <summary>One place in the dining room that the player decorates.</summary>
public sealed class PDecor : DataObject
{
    /// <summary>Follows the cafe's id in its save keys.</summary>
    public string nameID = "";

    public Term name;
    public string analyticName = "";

    /// <summary>Charged together with the first variant bought.</summary>
    public Price price = new();

    public int rating;

    /// <summary>The first is the undecorated look; the others are for sale.</summary>
    public List<PDecorVariant> decorVariants = [];

    public List<string> boughtVariantsIDs = [];
    public int currentVariantIndex;

    public bool IsDecorated => currentVariantIndex > 0;
}
