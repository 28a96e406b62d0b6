namespace Marigold.Cafes;

/// <summary>A stretch of a cafe's levels, with the chest for finishing it.</summary>
public sealed class PlotStage
{
    public int endLevel;
    public Chest? chest;

    /// <summary>Its last level has been won. Saved with the win, so that quitting before the chest is opened does not lose it.</summary>
    public bool isChestEarned;

    public bool isChestOpened;
}
