namespace Marigold.Content;

/// <summary>The kitchen shop's window, and the button and the delivery bar on the HUD that lead to it.</summary>
public sealed class KitchenShop
{
    public const string Open = "OpenKitchenShop";
    public const string Name = "ShopWindow";

    /// <summary>The state in which the shop is a detour on the way to a level: it closes to the start window.</summary>
    public const string BeforeLevel = "ShopBeforeLevel";

    /// <summary>The first cafe has no way to the shop before this level.</summary>
    public const int FirstLevel = 5;

    private const int Width = 1680;
    private const float ListWidth = 820;
    private const float Height = 652;

    public KitchenShop(UIShell ui, StartWindow start)
    {
        List = new ScrollList(Axis.Vertical, Entries).Sized(ListWidth, 0).FillHeight();
        var halves = new Row(24).Fill().Floating().Holding(List, ShopDetails.Build().Fill().Growing());
        Card = new Card("shop/title", Width).At(0, -52).With(new SignalSound(KitchenItem.OnStartUpgradingAny, Sounds.Purchase))
            .Holding(new Widget { MinSize = new Vector2(0, Height) }.Fill().Growing().Holding(halves));
        Card.With(new IPadAdapter { shopWindowRect = Card, shopWindowWidth = Width, shopWindowTop = 240, shopWindowBottom = 150 });
        Window = ui.Windows.Add(LevelFlow.Guarded(Card, Name));

        Button = ui.CafeHud.Put(HudPlace.KitchenShop, new HudButton("shop/button", Icons.Kitchen).Named("Kitchen shop").Sends(Open));
        Button.Marked(Targets.KitchenShop).CallsHub(hub => hub.OnShopButtonClick());
        Card.Find(Buttons.CloseName)!.Marked(Targets.CloseShop);
        // Its whole picture stays on the tile, and so clear of the screen's edge beside the tile.
        DeliveryDot = new Image(Icons.Van).Named("Delivery dot").Sized(68).Pinned(Anchor.TopLeft, 34, -8).Floating().Hidden();
        Button.Dot.Parent!.Add(DeliveryDot.Bobbing(4, seconds: 0.3f));
        ui.Root.With(new UIElementsController { uiElements = [new(FirstLevel, Button)] });
        AddDeliveryBar(ui);

        ui.AddToFlow(flow =>
        {
            flow.WindowOverCafe(Window, openedBy: Open).Shows(WalletHud.Id).OnEnter(Refresh);
            flow.State(BeforeLevel).Shows(Window.Id, WalletHud.Id).OnEnter(Refresh).On(UIFlow.Close, start.View.Name);
            flow.State(UIFlow.Cafe).OnEnter(() => UIScene.Hub.OnShowCafeHUD());
        });

        DeliveryPopup.AddTo(ui);
        RecommendationWindow.AddTo(ui, start);
        ShopHints.AddTo(ui, this, start);
    }

    public View Window { get; }

    public Card Card { get; }

    public ScrollList List { get; }

    public Grid Entries { get; } = new(columns: 3, ShopEntry.Width, ShopEntry.Height, spacing: 16) { Alignment = Anchor.TopLeft };

    public HudButton Button { get; }

    public Widget DeliveryDot { get; }

    private static void Refresh() => UIScene.Hub.OnShopKitchenWindowShow(selectRecommendedLot: true);

    private static void AddDeliveryBar(UIShell ui)
    {
        var bar = new Bar(Tone.Plain, width: 240, height: 54, Icons.Van);
        var button = ui.CafeHud.Put(HudPlace.Delivery, new Button("Delivery bar").Sized(240, 54).Faced(bar).Hidden());
        button.CallsHub(hub => hub.DoShowCurrentUpgrade()).Sends(Open);
        ui.Root.With(new DeliveryTimerUpdater { panel = button, deliveryBar = bar, deliveryText = bar.Label });
    }
}
