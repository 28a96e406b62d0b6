namespace Marigold.Levels;

/// <summary>The tags that tell the cook what to do with a tapped node.</summary>
public static class Tags
{
    public const string Ingredient = "ingredient";
    public const string Equip = "equip";
    public const string Customer = "customer";
    public const string Trashbin = "trashbin";
    public const string Tips = "tips";
    public const string None = "Untagged";
}
