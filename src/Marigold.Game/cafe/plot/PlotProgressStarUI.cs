namespace Marigold.Cafes;

/// <summary>The mark of one stage on a plot bar.</summary>
public sealed class PlotProgressStarUI : Component
{
    /// <summary>Shown once the stage is finished.</summary>
    public required Node star;
}
