/*
 * Paints the graphic only when one of its two methods is called, so it keeps its own colour until
 * then.
 */
namespace Marigold.UI;

/// <summary>Switches a graphic between two colours.</summary>
public sealed class ColorChange : Component
{
    public required Graphic image;
    public Color defaultColor = Color.White;
    public Color customColor = Color.Grey;

    public void SetDefaultColor() => image.Color = defaultColor;

    public void SetCustomColor() => image.Color = customColor;
}
