namespace Marigold.Levels;

/// <summary>Shrinks its list of goals or rewards while that is larger than its parent.</summary>
public sealed class GoalsPanelFitterUI : Component
{
    protected override void LateFrame()
    {
        var (size, room) = (((Widget)Node).Rect.Size, ((Widget)Node.Parent!).Rect.Size);
        var scale = Math.Min(size.X > room.X ? room.X / size.X : 1, size.Y > room.Y ? room.Y / size.Y : 1);
        if (Node.LocalScale.X != scale)
            Node.Scaled(scale);
    }
}
