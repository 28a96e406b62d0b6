namespace Marigold.Cafes;

/// <summary>How busy a cafe is between levels.</summary>
public sealed class CustomersCrowdSettings
{
    /// <summary>The chance that a visitor leaves rather than look at another piece.</summary>
    public float exitThreshold;

    public int maxCustomersAmount;

    /// <summary>Visitors who are already in the room when the player arrives, or comes back from a level.</summary>
    public int openingCustomersAmount;
}
