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

    /// <summary>Its base price has been paid.</summary>
    public bool IsOwned => boughtVariantsIDs.Count > 0;

    /// <summary>The variant whose picture stands for it: the one in use, or else the first on offer.</summary>
    public PDecorVariant Showcase => decorVariants[Math.Max(currentVariantIndex, 1)];

    /// <summary>For a designer: derives the name in analytics from the cafe's id and its own, so that no two cafes share one.</summary>
    public void SetAnalyticName(Cafe cafe) => analyticName = DerivedAnalyticName(cafe);

    public string DerivedAnalyticName(Cafe cafe) => $"{cafe.nameID}_{nameID}".ToLowerInvariant();

    public bool Owns(PDecorVariant variant) => boughtVariantsIDs.Contains(variant.uid);

    /// <summary>What is still to be paid before a variant can be used.</summary>
    public Price PriceOf(PDecorVariant variant) => Owns(variant) ? Price.Zero : IsOwned ? variant.price : price + variant.price;
}
