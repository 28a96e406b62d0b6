namespace Marigold.Levels;

/// <summary>Shades everything but the goal that failed, and says what went wrong, until the level goes on.</summary>
public sealed class LoseTaskShade : Component
{
    public required Widget shade;

    /// <summary>For each kind of goal, its place on the HUD and its message.</summary>
    public required IReadOnlyDictionary<TaskType, (Widget Place, Node Message)> goals;

    private Widget? highlighted;

    protected override void Enabled()
    {
        Listen(CookingGame.OnHighlightTask, HighlightTask);
        Listen(CookingGame.OnHighlightTimer, HighlightTimer);
        Listen(CookingGame.OnPlayerUnpause, HideAll);
        HideAll();
    }

    // Every frame, because the screen may be resized while the offer is open.
    protected override void LateFrame()
    {
        if (highlighted is null)
            return;
        shade.Size = highlighted.ScreenRect.Size / shade.FindAbove<CanvasBase>()!.PixelScale;
        shade.Position = new Vector3(highlighted.ScreenRect.Center, 0);
    }

    private void HighlightTask(CookTask task) => Highlight(task.type);

    private void HighlightTimer() => Highlight(TaskType.time);

    private void Highlight(TaskType type)
    {
        HideAll();
        if (goals.TryGetValue(type, out var goal))
            (highlighted, shade.Active, goal.Message.Active) = (goal.Place, true, true);
    }

    private void HideAll()
    {
        (highlighted, shade.Active) = (null, false);
        foreach (var (_, message) in goals.Values)
            message.Active = false;
    }
}
