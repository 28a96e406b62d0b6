namespace Marigold.Workbench;

/// <summary>Handed to a method of a <c>...Shots</c> class, which plays the game into a state worth seeing and takes its picture.</summary>
public sealed class Shot(string name, Action<string> takePicture)
{
    internal static List<Job<Shot>> All => Job<Shot>.FindAll("Shots");

    /// <summary>Takes the screen as it is now. The picture is named after the method.</summary>
    /// <param name="detail">Ends the name, when one method takes several pictures.</param>
    public void Take(string detail = "") => takePicture(detail == "" ? name : $"{name}-{detail}");
}
