namespace Marigold.Cafes;

/// <summary>How many of a piece are put away.</summary>
public sealed class DecorInStorage(Decor decor, int amount)
{
    public readonly Decor decor = decor;
    public int amount = amount;
}
