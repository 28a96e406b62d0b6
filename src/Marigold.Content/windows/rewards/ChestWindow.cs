/*
 * Keeps a single chest stage in a single view, which several flow states show. An open event in
 * any state leads to the general state, whose button goes back; the two plot steps have window
 * states of their own, whose button goes on along the chain. Whenever the view is enabled, Dress
 * takes the title and look from the chest in Rewards, so that chest has to be set before.
 */
namespace Marigold.Content;

/// <summary>The window in which any chest that asks for one is opened, and the plot chest's steps in the two chains.</summary>
public sealed class ChestWindow
{
    /// <summary>The state that any chest leads to, and whose button leads back.</summary>
    public const string State = "ChestWindow";

    public static readonly ViewId Id = new(Framing.WindowCategory, State);

    private const string Open = "OnOpenChest";
    private const string NoChest = "OnNoChest";

    private readonly ChestStage stage = new(default, TreasureChest.Teal);

    public ChestWindow(UIShell ui)
    {
        ui.Windows.Add(stage.InView(Id.Name).With(new OnEnabledEvent(Dress)));
        ui.AddToFlow(flow =>
        {
            flow.AnyState.On(Open, State);
            flow.State(State).Shows(Id).On(UIFlow.Close, Flow.Back);
            AddPlotStep(flow, AfterWin.PlotChest, plot => plot.CheckPlotProgress());
            AddPlotStep(flow, Arrival.PlotChest, plot => plot.CheckEarnedChest());
        });
    }

    public ChestRewardsUI Rewards => stage.Rewards;

    private static void AddPlotStep<T>(Flow flow, T step, Action<PlotProgress> check) where T : struct, Enum
    {
        var (asking, next) = (flow.Step(step), UIFlow.Next(step));
        var opening = flow.State($"{asking.Name}/Window").Shows(Id).On(UIFlow.Close, next);
        // If the scene has no PlotProgress, no check runs and neither event is sent; the exit
        // after 0 seconds then keeps the chain moving.
        asking.On(Open, opening.Name).On(NoChest, next).After(0, next).OnEnter(() =>
        {
            if (Runtime.Scenes.Find<PlotProgress>() is { } plot)
                check(plot);
        });
    }

    private void Dress()
    {
        // A missing chest and any other placement both end in the violet default.
        var (title, look) = Rewards.chest?.chestPlacement switch
        {
            Currency.Placement.progression_chest_reward => ("rewards/plot_chest", TreasureChest.Teal),
            Currency.Placement.trophy_road_reward => ("rewards/road_chest", TreasureChest.Coral),
            Currency.Placement.donut_event_chest_reward => ("event/chest", TreasureChest.Pink),
            _ => ("rewards/chest", TreasureChest.Violet),
        };
        (stage.Title.Text, stage.Opening.look) = (new Term(title).Text, look);
    }
}
