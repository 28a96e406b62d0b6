/*
 * Creates three hidden bubbles, two on the start window's card and one on the shop's, and gives
 * them to one PlayWindowShopTooltip on the UI root. That component checks which to show each time
 * the flow enters the start window or either state of the shop. The two on the start window are
 * buttons that send the shop's opening message.
 */
namespace Marigold.Content;

/// <summary>The bubbles on the start window and the shop that speak of upgrades. Those on the start window lead to the shop.</summary>
public static class ShopHints
{
    public static void AddTo(UIShell ui, KitchenShop shop, StartWindow start)
    {
        var hints = new PlayWindowShopTooltip
        {
            playWindow = start.View,
            shopWindow = shop.Window,
            needUpgradeTooltip = Link("Upgrade hint", Icons.Kitchen, "shop/hint_upgrade").Sends(KitchenShop.Open),
            deliveryInProgressTooltip = Link("Delivery hint", Icons.Van, "shop/hint_delivery")
                .CallsHub(hub => hub.DoShowCurrentUpgrade()).Sends(KitchenShop.Open),
            needUpgradeTooltipInShop = Bubble(Icons.Upgrade, "shop/hint_in_shop").Named("Upgrade hint").Hidden(),
        };

        // Only the holder on the start window is kept, since it alone is tied to the shop's first
        // level below.
        var links = Hang(start.Card, hints.needUpgradeTooltip, hints.deliveryInProgressTooltip);
        Hang(shop.Card, hints.needUpgradeTooltipInShop);
        ui.Root.With(hints, new UIElementsController { uiElements = [new(KitchenShop.FirstLevel, links)] });

        // After the shop has chosen its entry, which counts as a click and would hide the hint.
        ui.AddToFlow(flow =>
        {
            // The order rests on KitchenShop, which adds its own flow part before it calls AddTo
            // here; the shell runs the parts in the order they were added.
            foreach (var state in (string[])[start.View.Name, KitchenShop.Name, KitchenShop.BeforeLevel])
                flow.State(state).OnEnter(hints.CheckTooltipStatus);
            // Opened from the start window, the shop closes to it again.
            flow.State(start.View.Name).On(KitchenShop.Open, KitchenShop.BeforeLevel);
        });
    }

    private static Widget Hang(Card card, params Node[] bubbles) =>
        card.Add(new Widget("Hints").Pinned(Anchor.Bottom, 0, -10).Floating().Holding(bubbles).Bobbing(5));

    private static Button Link(string name, Picture icon, Term text) =>
        new Button(name).Hidden().Faced(Bubble(icon, text, new Image(Icons.Arrow) { Color = Tone.Go.Face }.Sized(44)));

    private static Panel Bubble(Picture icon, Term text, params Widget[] after) =>
        new Panel(Surfaces.ChosenTile with { Radius = PanelStyle.Round, Shadow = Surfaces.NearShadow }).Padded(Insets.Of(28, 12))
            .Holding(new Row(14).Holding([new Image(icon).Sized(56), Labels.Of(text, TextStyles.Strong), .. after]));
}
