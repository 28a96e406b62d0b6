/*
 * Builds the popup around a KitchenUpgradeCompleteUI, which gets the text, the preview and the
 * okay button's click, and offers the same kind of preview to the recommendation window.
 */
namespace Marigold.Content;

/// <summary>Announces an upgrade that has been delivered.</summary>
public static class DeliveryPopup
{
    public static void AddTo(UIShell ui) => ui.AddPopup("UpgradeCompletePopup", Delivered);

    private static Popup Delivered()
    {
        var news = new KitchenUpgradeCompleteUI { itemText = Labels.Heading().Wrapping().FillWidth(), preview = Preview() };
        var popup = new Card("shop/delivered_title", tone: Tone.Gold, hasClose: false).Holding(
            Ornaments.Showpiece(news.preview.image, size: 300),
            news.itemText,
            news.preview.gainsText,
            Messages.Okay().Marked(Targets.AcceptDelivery).OnClick(news.OkClick)).InPopup().With(news, news.preview);
        popup.ShowStarted.Add(() => UISounds.Play(Sounds.UpgradeDone));
        return popup;
    }

    /// <summary>
    /// The image and the text are in no layout yet: the caller has to place both and attach the
    /// component as well.
    /// </summary>
    internal static UpgradePreviewUI Preview() =>
        new() { image = new Image(), gainsText = new Label("", TextStyles.Gain).Wrapping().FillWidth() };
}
