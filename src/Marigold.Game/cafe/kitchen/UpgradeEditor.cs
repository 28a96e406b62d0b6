namespace Marigold.Cafes;

/// <summary>A kitchen item at a level of the designer's choice, to work out what dishes would earn with it.</summary>
public sealed class UpgradeEditor(KitchenItem item, int level)
{
    public readonly string name = item.lotName.Text;
    public readonly string nameID = item.nameID;
    public readonly int level = level;
}
