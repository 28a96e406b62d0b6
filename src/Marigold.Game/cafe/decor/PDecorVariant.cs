namespace Marigold.Cafes;

/// <summary>One look of a decor item.</summary>
public sealed class PDecorVariant
{
    /// <summary>Unique within its decor.</summary>
    public string uid = "";

    public int rating;
    public Picture? image;
    public Price price = new();
}
