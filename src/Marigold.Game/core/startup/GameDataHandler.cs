namespace Marigold.Core;

/// <summary>Publishes the tuning. It comes before the energy store and any customer, which read it when they are created.</summary>
public sealed class GameDataHandler : Component
{
    public required GameData _data;

    public static GameData data { get; private set; } = new();

    protected override void Created() => data = _data;
}
