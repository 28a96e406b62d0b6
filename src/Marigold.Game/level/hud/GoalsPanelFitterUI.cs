namespace Marigold.Levels;

/// <summary>Shrinks its row of goals or rewards while that is wider than its parent.</summary>
public sealed class GoalsPanelFitterUI : Component
{
    protected override void LateFrame()
    {
        var (row, room) = ((Widget)Node, (Widget)Node.Parent!);
        var scale = row.Rect.Width > room.Rect.Width ? room.Rect.Width / row.Rect.Width : 1;
        if (row.LocalScale.X != scale)
            row.Scaled(scale);
    }
}
