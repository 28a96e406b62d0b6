/*
 * Builds the node tree of the managers, one named child for each concern, and hands them their
 * data as they are made. Settings come from Runtime.Assets by path, and the cafes are loaded once
 * and shared by the managers that need them.
 */
using Marigold.DevTools;

namespace Marigold.Content;

/// <summary>The first scene: the managers that last for the whole run, each after those it depends on.</summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";

    public static Node Build()
    {
        // CafesManager gets a sorted copy: true sorts before false when descending, and the sort
        // is stable, so the first cafe leads and the others keep their order.
        // SceneLoadingController gets the list as loaded.
        var cafes = Runtime.Assets.LoadAll<Cafe>("cafes");
        // Null if no cafe is marked as first or none of its items holds a tray, and
        // SaveLoadManager is then given null.
        var tray = cafes.Find(cafe => cafe.isFirstCafe)?.upgradeItems.Find(item => item.upgradeEquip.Exists(equip => equip.isTray));
        var services = ServiceSettings.Current;
        // DeveloperSettings is loaded only in a debug build, since && stops at the first false.
        return new Node().Holding(
            new Node("Developer").With(
                // Like the menu, the wipe is a developer's tool: a released game never throws a player's progress away.
                new ClearSavesOnStart
                {
                    clearOnStart = Runtime.Platform.IsDebugBuild && Runtime.Assets.Load<DeveloperSettings>("developer").clearOnStart,
                },
                new DevMenuHandler { _active = Runtime.Platform.IsDebugBuild },
                new DevInput()),
            new Node("Tuning").With(new GameDataHandler { _data = Runtime.Assets.Load<GameData>("settings") }),
            new Node("Saving").With(new SaveLoadManager { trayItem = tray }),
            new Node("Analytics").With(new AnalyticsManager()),
            new Node("Energy").With(new EnergyController { AdvancedSettings = Store("energy") }),
            new Node("Lives").With(new LivesController
            {
                BaseSettings = Runtime.Assets.Load<LivesBaseSettings>("lives"),
                AdvancedSettings = Store("lives"),
            }),
            new Node("Tickets").With(new TicketsEventController
            {
                BaseSettings = Runtime.Assets.Load<LivesBaseSettings>("tickets"),
                AdvancedSettings = Store("tickets"),
            }),
            new Node("Cafes").With(new CafesManager { cafes = [.. cafes.OrderByDescending(cafe => cafe.isFirstCafe)] }),
            new Node("Events").With(new GameEventsManager { gameEvents = Runtime.Assets.LoadAll<GameEvent>("events") }),
            new Node("Bank").With(new BankManager()),
            new Node("Advertisements").With(new AdsManager { sdkKey = services.sdkKey, adUnitId = services.adUnitId }),
            new Node("Social").With(new SocialManager()),
            new Node("Pause").With(new PauseController()),
            new Node("Scenes").With(new SceneLoadingController { cafes = cafes }),
            new Node("Privacy").With(new PrivacyPolicy(), new AppVersionController()));
    }

    /// <summary>
    /// Each call makes a new object, so energy, lives and tickets share no settings, only the
    /// wording for full lives.
    /// </summary>
    private static LivesAdvancedSettings Store(string id) =>
        new() { Id = id, CustomTexts = { FullLives = new Term("UI/ui_lives_full").Text } };
}
