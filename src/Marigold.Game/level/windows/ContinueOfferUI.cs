namespace Marigold.Levels;

/// <summary>Fills in what the running level asks for a continue, and what it gives.</summary>
public sealed class ContinueOfferUI : Component
{
    public required PriceUI price;
    public TaskItemUI? extraTime;
    public TaskItemUI? extraCustomers;

    protected override void Enabled()
    {
        if (Runtime.Scenes.Find<CookingGame>() is not { } game)
            return;
        price.Set(game.continuePrice);
        extraTime?.Node.Active = game.currentLevel.tasks[TaskType.time].value > 0;
        extraTime?.amount.Text = $"+{TimeText.MinutesAndSeconds(game.continueTime)}";
        extraCustomers?.amount.Text = $"+{game.continueCustomers}";
    }
}
