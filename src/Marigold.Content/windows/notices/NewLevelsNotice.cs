namespace Marigold.Content;

/// <summary>Tells a player who arrives in the first cafe that an update has given it more levels.</summary>
public static class NewLevelsNotice
{
    /// <summary>The preference that holds how many levels the first cafe had at the last visit.</summary>
    public const string KnownLevelsKey = "knownLevels";

    public static void AddTo(UIShell ui)
    {
        var card = new Card("notice/levels_title", tone: Tone.Gold)
            .Holding(Ornaments.Showpiece(Icons.Kitchen), Labels.Body("notice/levels"), Messages.Okay());
        var view = ui.Windows.Add(card.InView("NewLevelsWindow"));
        var window = view.Attach(new NotificationWindow { view = view });
        var notices = ui.Root.Attach(new InitialNotificationsController { newLevelsWindow = window });

        ui.AddToFlow(flow =>
        {
            var next = UIFlow.Next(Arrival.Notices);
            flow.Step(Arrival.Notices).OnEnter(() => Check(notices)).After(0, view.Name, when: () => window.doShow).After(0, next);
            flow.State(view.Name).Shows(view.Id).On("SkipNotification", next).On(UIFlow.Close, next).OnExit(() => window.doShow = false);
        });
    }

    private static void Check(InitialNotificationsController notices)
    {
        notices.CheckNotifications();
        if (UIController.currentCafe is not { isFirstCafe: true } cafe)
            return;

        var levels = Runtime.Assets.Files(cafe.levelsPath).Count();
        if (levels > Runtime.Preferences.Get(KnownLevelsKey, levels))
            notices.NewVersionMessageAddToQueue();
        Runtime.Preferences.Set(KnownLevelsKey, levels);
    }
}
