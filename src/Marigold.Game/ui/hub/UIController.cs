namespace Marigold.UI;

/// <summary>
/// The meeting point of windows and game: buttons call it and it raises signals; the game raises signals and it answers
/// with popups, flow messages and filled windows. Each duty has a file of its own.
/// </summary>
public sealed partial class UIController : Component
{
    public required Canvas _mainCanvas;

    /// <summary>The canvas beneath all windows.</summary>
    public static Canvas? mainCanvas { get; private set; }

    public static Canvas? GetCanvas() => mainCanvas;

    protected override void Created()
    {
        Node.MakePersistent();
        mainCanvas = _mainCanvas;
    }

    protected override void Enabled()
    {
        ListenToServices();
        ListenToPrivacy();
        ListenToCafe();
        ListenToMap();
        ListenToDecor();
        ListenToLounge();
        ListenToLevel();
        ListenToLiveEvents();
        ListenToBoosters();
        ListenToKitchenShop();
        ListenToDeliveries();
        ListenToShortages();
        ListenToTutorial();
        ListenToPlot();
        ListenToRewards();
    }

    /// <summary>Queues a fresh popup, once the component in it has been given what it is to show.</summary>
    private static void QueuePopup<T>(string name, Action<T> prepare) where T : Component
    {
        var popup = Runtime.Popups.Create(name);
        prepare(popup.FindAll<T>().Single());
        Runtime.Popups.Enqueue(popup);
    }
}
