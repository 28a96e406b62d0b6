namespace Marigold.UI;

public static class ScrollViewExtensions
{
    /// <summary>The <see cref="ScrollView.ContentPosition"/> of a sideways list that brings a child nearest to the middle.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView scrollView, Widget child) =>
        new(-scrollView.OffsetToCenter(child), 0);
}
