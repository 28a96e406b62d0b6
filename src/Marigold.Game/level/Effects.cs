namespace Marigold.Levels;

/// <summary>Switches the optional nodes that components show as effects.</summary>
internal static class Effects
{
    /// <summary>Shows the node afresh, so that an effect which plays when it is shown plays again.</summary>
    public static void Replay(this Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    public static void SetActive(bool isActive, params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.Active = isActive;
    }
}
