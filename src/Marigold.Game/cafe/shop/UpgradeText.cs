namespace Marigold.Cafes;

/// <summary>Says in words what a level of a kitchen item brings. Levels are given by their index.</summary>
public static class UpgradeText
{
    private static readonly Term Dearer = "shop/gain_price";
    private static readonly Term Faster = "shop/gain_speed";
    private static readonly Term Tray = "shop/gain_tray";
    private static readonly Term Second = "shop/gain_second";
    private static readonly Term Third = "shop/gain_third";
    private static readonly Term Another = "shop/gain_another";

    /// <summary>Everything that is better than at the level before, a line each.</summary>
    public static string Gains(KitchenItem item, int index)
    {
        var (before, after) = (item.upgradeLevels[Math.Max(index - 1, 0)], item.upgradeLevels[index]);
        string[] gains =
        [
            Extra(item, index),
            after.timeToCook < before.timeToCook ? Faster.With(("before", before.timeToCook), ("after", after.timeToCook)) : "",
            after.sellingPrice > before.sellingPrice ? Dearer.With("coins", after.sellingPrice - before.sellingPrice) : "",
        ];
        return string.Join('\n', gains.Where(gain => gain != ""));
    }

    /// <summary>What neither the price nor the cooking time tells, such as a second griddle; empty if there is nothing.</summary>
    public static string Extra(KitchenItem item, int index)
    {
        var pieces = item.EquipmentAt(index + 1).Count();
        if (index > 0 && pieces > item.EquipmentAt(index).Count())
            return (pieces switch { 2 => Second, 3 => Third, _ => Another }).With("item_name", item.lotName.Text.ToLowerInvariant());
        return item.upgradeEquip is [{ isTray: true }, ..] ? Tray.Text : "";
    }
}
