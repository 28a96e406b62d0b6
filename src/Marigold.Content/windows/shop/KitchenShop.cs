namespace Marigold.Content;

/// <summary>The kitchen shop's window, and the button and the delivery bar on the HUD that lead to it.</summary>
public sealed class KitchenShop
{
    public const string Open = "OpenKitchenShop";
    public const string Name = "ShopWindow";

    private const float ListWidth = 820;
    private const float Height = 652;

    public KitchenShop(UIShell ui)
    {
        List = new ScrollList(Axis.Vertical, Entries);
        Window = ui.Windows.Add(new Card("shop/title", width: 1680).Holding(new Row(24).Sized(0, Height).FillWidth().Holding(
            List.Sized(ListWidth, Height),
            ShopDetails.Build().Fill().Growing().With(
                new SignalSound(KitchenItem.OnStartUpgradingAny, Sounds.Purchase)))).InView(Name));

        Button = ui.CafeHud.Put(HudPlace.KitchenShop, new HudButton("shop/button", Icons.Kitchen).Named("Kitchen shop").Sends(Open));
        DeliveryDot = Button.Dot.Parent!.Add(new Image(Icons.Van).Named("Delivery dot").Sized(68).Pinned(Anchor.TopLeft, 16, -8).Floating());
        DeliveryDot.Hidden().Bobbing(4, seconds: 0.3f);
        AddDeliveryBar(ui);

        ui.AddToFlow(flow =>
        {
            flow.WindowOverCafe(Window, openedBy: Open).Shows(WalletHud.Id)
                .OnEnter(() => UIScene.Hub.OnShopKitchenWindowShow(selectRecommendedLot: true));
            flow.State(UIFlow.Cafe).OnEnter(() => UIScene.Hub.OnShowCafeHUD());
        });
    }

    public View Window { get; }

    public ScrollList List { get; }

    public Grid Entries { get; } = new(columns: 3, ShopEntry.Width, ShopEntry.Height, spacing: 16) { Alignment = Anchor.TopLeft };

    public HudButton Button { get; }

    public Widget DeliveryDot { get; }

    private static void AddDeliveryBar(UIShell ui)
    {
        var bar = new Bar(Tone.Plain, width: 240, height: 54, Icons.Van);
        var button = ui.CafeHud.Put(HudPlace.Delivery, new Button("Delivery bar").Sized(240, 54).Faced(bar).Hidden());
        button.CallsHub(hub => hub.DoShowCurrentUpgrade()).Sends(Open);
        ui.Root.With(new DeliveryTimerUpdater { panel = button, deliveryBar = bar, deliveryText = bar.Label });
    }
}
