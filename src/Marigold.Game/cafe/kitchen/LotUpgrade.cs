namespace Marigold.Cafes;

/// <summary>One level of a kitchen item.</summary>
public sealed class LotUpgrade
{
    public Picture? lotImage;

    /// <summary>What reaching this level costs.</summary>
    public Price price = new();

    public int sellingPrice;

    /// <summary>Seconds.</summary>
    public int timeToCook;

    /// <summary>Seconds of real time that the delivery takes; 0 is instant.</summary>
    public int timeToUpgrade;

    /// <summary>What skipping the whole delivery costs.</summary>
    public Price speedUpPrice = new();

    /// <summary>Above 0, this level can be recommended; lower numbers come first.</summary>
    public int recommendFromLevel;

    /// <summary>Equipment that joins the kitchen with this level.</summary>
    public List<Equip> activateEquip = [];

    public bool IsInstant => timeToUpgrade < 1;
}
