/*
 * Builds the window that offers an upgrade and puts a check before the start window. The check
 * leads straight on to the start window unless a recommendation is announced. From the offer,
 * closing goes on to the start window, and visiting makes the shop a detour on the way there.
 */
namespace Marigold.Content;

/// <summary>Suggests an upgrade that the player can afford, on the way to the start window.</summary>
public static class RecommendationWindow
{
    /// <summary>The state through which the start window is reached from the cafe.</summary>
    public const string Check = "RecommendationCheck";

    public static void AddTo(UIShell ui, StartWindow start)
    {
        var price = new PriceTag(TextStyles.Heading);
        var offer = new RecommendationUI { itemText = Labels.Heading(), preview = DeliveryPopup.Preview(), price = price.Price };
        var cost = new Row(14).Holding(Labels.Of("shop/costs", TextStyles.Note), price);
        var upgrade = Boxes.Inset(new Row(30).FillWidth().Holding(
            Ornaments.Showpiece(offer.preview.image, size: 280).At(24, 0),
            new Column(14).FillWidth().Growing().Holding(offer.itemText, offer.preview.gainsText, cost)));
        upgrade.ClipsChildren = true;
        var card = new Card("shop/tip_title", width: 1160).With(offer, offer.preview).Holding(
            Labels.Body("shop/tip"),
            upgrade,
            new Row(28).Holding(
                new GlossyButton("shop/not_now", Tone.Plain).Closes(),
                new GlossyButton("shop/visit", Tone.Go).Sends(KitchenShop.Open)));
        var window = ui.Windows.Add(LevelFlow.Guarded(card, "RecommendationWindow"));

        ui.AddToFlow(flow =>
        {
            // The check runs on entering and may be answered by either message. After(0) is the
            // way on when no answer comes, as when Find returns null; without it the flow would
            // have no way out of this state.
            flow.State(Check).PassThrough().OnEnter(() => Runtime.Scenes.Find<UpgradesManager>()?.CheckRecommendation())
                .On("OnRecommend", window.Name).On("OnNoRecommendations", start.View.Name).After(0, start.View.Name);
            // Opening the shop from here leads to BeforeLevel, whose close button goes to the
            // start window.
            flow.State(window.Name).Shows(window.Id, WalletHud.Id)
                .On(UIFlow.Close, start.View.Name).On(KitchenShop.Open, KitchenShop.BeforeLevel);
        });
    }
}
