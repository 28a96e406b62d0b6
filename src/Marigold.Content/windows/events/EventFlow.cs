namespace Marigold.Content;

/// <summary>
/// The event's states. Its chests and its end wait until the flow comes to the cafe, so they never break into a level, and
/// whatever way led there, the chests that are due are paid before the player is taken home.
/// </summary>
public sealed class EventFlow : Component
{
    public const string Begun = "OnDonutDaysStart";
    public const string Collected = "OnEventRewardCollect";

    private const string Claiming = "Event/Claiming";
    private const string Leaving = "Event/Leaving";

    /// <summary>Real seconds for which the win window stays, to show its bar fill.</summary>
    private const float FillTime = 1.1f;

    /// <summary>For so long after an end, or until the game is closed, no check is made: it would bring the event back.</summary>
    public static readonly TimeSpan Rest = TimeSpan.FromHours(2);

    private readonly GameEvent gameEvent;
    private bool isEndUntold;
    private DateTime restEnd;

    public EventFlow(UIShell ui, GameEvent gameEvent)
    {
        this.gameEvent = gameEvent;
        ui.AddToFlow(flow =>
        {
            AddCheck(flow, Arrival.LiveEvents, "OnNoEventOnStart", events => events.CheckGameEventsOnStart());
            AddCheck(flow, AfterWin.LiveEvents, "OnNoNewGameEvents", events => events.CheckGameEvents());
            AddWayIn(flow);
            AddRound(flow);
            AddChestsAndEnd(flow);
        });
    }

    public required View News { get; init; }
    public required View Information { get; init; }
    public required View Round { get; init; }
    public required View Win { get; init; }
    public required View End { get; init; }

    protected override void Enabled()
    {
        Listen(GameEvent.OnGameEventStart, started => isEndUntold &= started != gameEvent);
        Listen(GameEvent.OnGameEventEnd, ended =>
        {
            if (ended == gameEvent)
                (isEndUntold, restEnd) = (true, Runtime.Time.Now + Rest);
        });
    }

    private bool IsAtEvent() => UIController.currentCafe == gameEvent.cafe;

    private bool IsOver() => !gameEvent.isActive;

    private void AddCheck<T>(Flow flow, T step, string nothingNew, Action<GameEventsManager> check) where T : struct, Enum
    {
        var (asking, next) = (flow.Step(step), UIFlow.Next(step));
        var telling = flow.State($"{asking.Name}/Window").Shows(News.Id).On(UIFlow.Close, next);

        // The last link is for a rest and for another event's start, neither of which sends either message.
        asking.On(Begun, telling.Name).On(nothingNew, next).After(0, next).OnEnter(() =>
        {
            if (!IsOver() || Runtime.Time.Now >= restEnd)
                check(Runtime.Scenes.Find<GameEventsManager>()!);
        });
    }

    private void AddWayIn(Flow flow)
    {
        flow.WindowOverCafe(News, openedBy: Begun);
        flow.WindowOverCafe(Information, openedBy: "P_ShowEventLevelWindow").After(0, UIFlow.Cafe, when: IsOver);
    }

    private void AddRound(Flow flow)
    {
        flow.State(UIFlow.Cafe).On("P_ShowLevelWindow", Round.Name, when: IsAtEvent);
        flow.State(Round.Name).Shows(Round.Id, WalletHud.Id).On(UIFlow.Close, UIFlow.Cafe).After(0, UIFlow.Cafe, when: IsOver);

        var filling = flow.State("Event/Collected").Shows(Win.Id).After(FillTime, Claiming);
        flow.State(LevelFlow.Celebrating).On("OnLevelWin", Win.Name, when: IsAtEvent);
        flow.State(Win.Name).Shows(Win.Id).On(Collected, filling.Name).On("OnEventAdRewardCollect", filling.Name);
    }

    private void AddChestsAndEnd(Flow flow)
    {
        flow.State(UIFlow.Cafe)
            .After(0, Claiming, when: () => IsAtEvent() && gameEvent.DueStage is not null)
            .After(0, End.Name, when: () => isEndUntold || IsAtEvent() && IsOver());

        // The chest window goes between two chests, for it opens a chest only as it comes up.
        var closing = flow.State("Event/ChestTaken").Shows(LevelFlow.Shield).After(0.4f, Claiming);
        var opening = flow.State("Event/Chest").Shows(ChestWindow.Id).On(UIFlow.Close, closing.Name);
        flow.State(Claiming).PassThrough().OnEnter(() => Runtime.Scenes.Find<GameEventController>()!.CheckGameEventChest())
            .On("OnOpenChest", opening.Name).On("OnNoChest", UIFlow.Cafe).After(0, UIFlow.Cafe);

        flow.State(End.Name).Shows(End.Id).OnEnter(() => isEndUntold = false)
            .On(UIFlow.Close, Leaving, when: IsAtEvent).On(UIFlow.Close, UIFlow.Cafe);
        flow.State(Leaving).OnEnter(() => UIScene.Hub.OnBackToMainCafeClick()).On("OnSceneLoad", UIFlow.Loading);
    }
}
