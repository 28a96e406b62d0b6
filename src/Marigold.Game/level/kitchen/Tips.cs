namespace Marigold.Levels;

/// <summary>The coins that a served customer left on the counter.</summary>
public sealed class Tips : Component
{
    public int amount;
    public int slotNumber;
}
