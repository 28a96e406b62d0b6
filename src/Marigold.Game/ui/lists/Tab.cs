namespace Marigold.UI;

/// <summary>A page of a <see cref="TabsUI"/>, and the button that shows it.</summary>
public sealed class Tab
{
    public required string name;
    public required Button button;

    /// <summary>The page.</summary>
    public required Widget tab;

    public required ColorChange colorChange;
}
