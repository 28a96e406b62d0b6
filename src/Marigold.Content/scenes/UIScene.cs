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
        ShortagePopups.AddTo(ui);
        UpgradeNews.AddTo(ui);
        var shop = new KitchenShop(ui);
        ui.Root.With(new NotificationDots { upgradeShopDot = shop.Button.Dot, deliveryDot = shop.DeliveryDot });

        // A window that the hub writes to is an object here, and hands over its parts below.
        var hub = new UIController
        {
            _mainCanvas = ui.Hud,
            shopLotsContainer = shop.Entries,
            shopLotTemplate = ShopEntry.Build,
            shopScrollView = shop.List.View,
        };
        return new Node().Holding(ui.Root.With(hub, new SettingsController(), new UISounds()));
    }
}
