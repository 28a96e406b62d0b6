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

        // A window that the hub writes to is an object here, and hands over its parts below.
        var hub = new UIController
        {
            _mainCanvas = ui.Hud,
        };
        return new Node().Holding(ui.Root.With(hub, new SettingsController(), new UISounds()));
    }
}
