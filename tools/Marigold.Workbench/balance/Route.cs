namespace Marigold.Workbench;

/// <summary>The order in which a player takes the cafes. Either way, every level is played.</summary>
internal enum Route
{
    /// <summary>Finishes each cafe before moving on.</summary>
    Thorough,

    /// <summary>Moves on as soon as a cafe opens, and goes back for the rest after the last one.</summary>
    Eager,
}
