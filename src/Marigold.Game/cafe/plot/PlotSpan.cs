namespace Marigold.Cafes;

/// <summary>The ends of the plot stages on either side of a level.</summary>
/// <param name="Previous">The last end below the level, or 0.</param>
/// <param name="Next">The first end at or above the level, or -1.</param>
public readonly record struct PlotSpan(int Previous, int Next)
{
    public int Length => Next - Previous;

    public static PlotSpan Around(Cafe cafe, int level)
    {
        var ends = cafe.plotStages.Select(stage => stage.endLevel).ToList();
        return new(ends.Where(end => end < level).DefaultIfEmpty(0).Max(), ends.Where(end => end >= level).DefaultIfEmpty(-1).Min());
    }

    /// <summary>The share of the stage that is done once a level has been won.</summary>
    public float FillAfter(int level) => (float)(level - Previous) / Length;

    /// <summary>Levels done and needed, as "2/5".</summary>
    public string TextAfter(int level) => $"{level - Previous}/{Length}";
}
