/*
 * Assembles the lasting UI in one shell and wires it to the hub. Windows that stand alone are
 * added by their AddTo; those with parts that others need are made as objects or return a part. At
 * the end UIController receives these parts through its fields, and is put on the shell's root
 * with the other controllers.
 */
namespace Marigold.Content;

/// <summary>The UI that lasts for the whole run. It is loaded on top of the first scene and takes its place.</summary>
public static class UIScene
{
    public const string Name = "UIScene";

    /// <summary>The running hub, for the steps of the flow.</summary>
    public static UIController Hub => Runtime.Scenes.Find<UIController>()!;

    public static Node Build()
    {
        var ui = new UIShell();
        LoadingScreen.AddTo(ui);
        ConsentWindow.AddTo(ui);
        ProgressPopups.AddTo(ui);
        WalletHud.AddTo(ui);
        SettingsWindow.AddTo(ui);
        DeveloperMenu.AddTo(ui);
        EventWindows.AddTo(ui);
        ShortagePopups.AddTo(ui);
        BankWindow.AddTo(ui);
        PurchasePopups.AddTo(ui);
        Offers.AddTo(ui);
        RatingPopups.AddTo(ui);
        TrophyRoadWindow.AddTo(ui);
        DailyRewardWindow.AddTo(ui);
        ReviewWindow.AddTo(ui);
        NewLevelsNotice.AddTo(ui);
        UpdatePopup.AddTo(ui);
        // These two calls return the dots that NotificationDots is given below.
        var decorDot = DecorWindows.AddTo(ui);
        var mapDot = MapWindows.AddTo(ui);

        // A window that the hub writes to is an object here, and hands over its parts below.
        var level = new LevelWindows(ui);
        // The order counts from here on: the shop and the plot bars are built with level.Start,
        // and the tutorial with the pause button, so LevelWindows has to exist first.
        var shop = new KitchenShop(ui, level.Start);
        ui.Root.With(new NotificationDots
        {
            decorDot = decorDot,
            upgradeShopDot = shop.Button.Dot,
            deliveryDot = shop.DeliveryDot,
            mapEnergyDot = mapDot,
        });
        var plot = new PlotBars(ui, level.Start.PlotPlace);
        var lounge = new LoungeWindows(ui);
        var chest = new ChestWindow(ui);
        TutorialWindows.AddTo(ui, level.Hud.PauseButton);
        // The hub only gets references to parts already built, so every window it names must be
        // made above. lounge.Hold has to contain a Bar: the ! after Find checks nothing, and a
        // missing one would show only when the hub uses it.
        var hub = new UIController
        {
            _mainCanvas = ui.Hud,
            shopLotsContainer = shop.Entries,
            shopLotTemplate = ShopEntry.Build,
            shopScrollView = shop.List.View,
            customerAmountText = level.Hud.GuestsToCome,
            pauseButton = level.Hud.PauseButton,
            noBurntBoosterToggle = level.Start.Toggles[BoosterType.noBurnt],
            instantBoosterToggle = level.Start.Toggles[BoosterType.instance],
            twiceCoinsBoosterToggle = level.Start.Toggles[BoosterType.twiceCoins],
            shopDecorTabsUI = lounge.Shop.Tabs,
            storageTab = lounge.Shop.StoragePage,
            shopDecorLotTemplate = DecorShopEntry.Build,
            decorEditHUD = lounge.EditPanel,
            decorPlaceHUD = lounge.PlacePanel,
            decorFromStorageHUD = lounge.StoragePanel,
            coveringHUD = lounge.Covering.Require<CoveringHUD>(),
            editModeView = lounge.Hold,
            enterEditProgressBar = lounge.Hold.Find<Bar>()!,
            plotProgressBar = plot.OnHud,
            plotProgressBarUI = plot.OnHud.Require<PlotProgressStarsUI>(),
            startPlotProgressBar = plot.AtStart,
            startPlotProgressBarText = plot.AtStart.Label,
            plotProgressChestReward = chest.Rewards,
        };
        // The hub sits on the same root as NotificationDots, which was added above.
        return new Node().Holding(ui.Root.With(hub, new SettingsController(), new TooltipController(), new UISounds()));
    }
}
