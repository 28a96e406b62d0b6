namespace Marigold.Cafes;

/// <summary>A stretch of a cafe's levels, with the chest for finishing it.</summary>
public sealed class PlotStage
{
    public int endLevel;
    public Chest? chest;
}
