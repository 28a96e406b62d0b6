namespace Marigold.Cafes;

/// <summary>Fills the popup that announces a delivery.</summary>
public sealed class KitchenUpgradeCompleteUI : Component
{
    public static readonly Signal<KitchenItem> OnOkClick = new();

    private static readonly Term Delivered = "shop/delivered";

    public required Label itemText;
    public required UpgradePreviewUI preview;

    private KitchenItem item = null!;

    public void Init(KitchenItem delivered)
    {
        item = delivered;
        itemText.Text = Delivered.With("item_name", item.lotName);
        preview.Show(item, item.currentUpgradeLevel - 1);
    }

    public void OkClick() => OnOkClick.Raise(item);

    // A popup is enabled when it comes up, and only then is the news seen.
    protected override void Enabled() => item?.NoteAnnounced();
}
