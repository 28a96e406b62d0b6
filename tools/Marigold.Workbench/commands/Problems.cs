namespace Marigold.Workbench;

/// <summary>Handed to a method of a <c>...Checks</c> class, which adds whatever it finds wrong with the content.</summary>
public sealed class Problems
{
    internal List<(string Place, string What)> Found { get; } = [];

    /// <param name="place">The file to mend, or else the scene, window or path of nodes.</param>
    public void Add(string place, string what)
    {
        if (!Found.Contains((place, what)))
            Found.Add((place, what));
    }

    /// <summary>Adds what an action throws as a problem, so that the check can go on to the next thing.</summary>
    public void Try(string place, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Add(place, Report.Describe(exception));
        }
    }
}
