namespace Marigold.Levels;

/// <summary>Tells what will end the current level: its clock, its guests, or whichever runs out first.</summary>
public sealed class LevelLengthUI : Component
{
    public required TaskItemUI time;
    public required TaskItemUI guests;

    protected override void Enabled()
    {
        if (LevelController.currentLevel is not { } level)
            return;
        var clock = level.tasks[TaskType.time];
        (time.Node.Active, time.amount.Text) = (clock.value > 0, clock.ValueText);
        guests.amount.Text = level.infinteRandomOrders ? "∞" : level.customersAmount.ToString();
    }
}
