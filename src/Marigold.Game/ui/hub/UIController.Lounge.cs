/*
 * Fills the decor shop and the storage tab with lots, and shows the fitting panel while a piece or
 * a covering is chosen and placed. Loaded decor is spread over the shop's tabs by tab name, and
 * the storage tab is rebuilt from each storage report; both make their lots through AddDecorLot.
 * Selecting a piece leads to ShowPanel, which sends the flow message and then ties the panel to
 * that piece.
 */
namespace Marigold.UI;

// The decor shop with its storage, and the panels of the lounge's editor.
public sealed partial class UIController
{
    /// <summary>
    /// The four signals carry no piece, so a listener has to know for itself which one is selected.
    /// </summary>
    public static readonly Signal OnDecorSell = new();
    public static readonly Signal OnDecorStorageSell = new();
    public static readonly Signal OnDecorToStorage = new();
    public static readonly Signal OnDecorShopButton = new();

    public required TabsUI shopDecorTabsUI;
    public required Node storageTab;
    public required Template shopDecorLotTemplate;

    // Each has an ObjectUI and a DecorPlacementHUD.
    public required Node decorEditHUD;
    public required Node decorPlaceHUD;
    public required Node decorFromStorageHUD;

    public required CoveringHUD coveringHUD;

    /// <summary>Shows how far a hold has come. It has an <see cref="ObjectUI"/>.</summary>
    public required View editModeView;

    public required ProgressBar enterEditProgressBar;

    public void OnDecorSellButtonClick() => OnDecorSell.Raise();

    public void OnDecorStorageSellButtonClick() => OnDecorStorageSell.Raise();

    public void OnDecorToStorageClick() => OnDecorToStorage.Raise();

    public void OnDecorShopButtonClick() => OnDecorShopButton.Raise();

    /// <summary>
    /// Refreshes the lots in place. They are looked up in the tabs each time, as no list of them is
    /// kept here.
    /// </summary>
    public void UpdateLots()
    {
        foreach (var lot in shopDecorTabsUI.tabs.SelectMany(tab => tab.tab.FindAll<ShopDecorLotUI>()))
            lot.UpdateLot();
    }

    private void ListenToLounge()
    {
        Listen(DecorManager.OnDecorLoad, InitShopDecorWindow);
        // The loaded save and later changes fill the tab by the same method; the second value of
        // both signals is not needed.
        Listen(StorageManager.OnUpdateStorageWindow, (storage, _) => InitStorageWindow(storage));
        Listen(SaveLoadManager.OnStorageLoaded, (storage, _) => InitStorageWindow(storage));
        Listen(GridDecorationController.OnDecorSelectToEdit, ShowDecorEditHUD);
        Listen(GridDecorationController.OnDecorSelectNew, ShowDecorPlaceHUD);
        Listen(GridDecorationController.OnDecorSelectFromStorage, ShowDecorFromStorageHUD);
        Listen(GridDecorationController.OnDecorPlaced, OnDecorPlaced);
        Listen(GridDecorationController.OnTouchHoldToEdit, UpdateEditEnterProgressbar);
        Listen(GridDecorationController.OnHoldToEditComplete, HideEditEnterProgressbar);
        Listen(CoveringController.OnCoveringSelectNew, ShowCoveringPlaceHUD);
        Listen(CoveringController.OnCoveringPlaced, OnCoveringPlaced);
    }

    private void InitShopDecorWindow(List<Decor> decors)
    {
        // Emptied first, so that another load does not double the lots. Each decor's tabName has
        // to be a key of tabsDic.
        shopDecorTabsUI.tabs.ForEach(tab => tab.tab.DestroyChildren());
        decors.ForEach(decor => AddDecorLot(shopDecorTabsUI.tabsDic[decor.tabName].tab, decor).InitLot(decor));
    }

    /// <summary>
    /// Starts over from the whole dictionary, so a decor that has left the storage loses its lot,
    /// and an empty storage leaves an empty tab.
    /// </summary>
    private void InitStorageWindow(Dictionary<Decor, DecorInStorage> decorInStorage)
    {
        storageTab.DestroyChildren();
        foreach (var (decor, entry) in decorInStorage)
            AddDecorLot(storageTab, decor).InitStorageLot(entry);
    }

    /// <summary>
    /// The lot comes back unfilled: the caller must follow with InitLot for the shop or
    /// InitStorageLot for the storage.
    /// </summary>
    private ShopDecorLotUI AddDecorLot(Node page, Decor decor) =>
        page.Add(shopDecorLotTemplate().Named($"{decor.nameID} lot")).Require<ShopDecorLotUI>();

    private void ShowDecorEditHUD(DecorObject piece) => ShowPanel("OnEnterEditMode", decorEditHUD, piece, canCancel: true);

    private void ShowDecorPlaceHUD(DecorObject piece)
    {
        // A lesson insists on the purchase, but not on one that the player cannot make.
        var isForced = isWizard && Currency.IsEnough(piece.decor.price);
        ShowPanel("OnEnterDecorPlaceMode", decorPlaceHUD, piece, canCancel: !isForced);
    }

    private void ShowDecorFromStorageHUD(DecorObject piece) =>
        ShowPanel("OnPlaceDecorFromStorage", decorFromStorageHUD, piece, canCancel: true);

    /// <summary>
    /// Both components get the same piece, so the panel cannot follow one and act on another.
    /// </summary>
    private static void ShowPanel(string message, Node panel, DecorObject piece, bool canCancel)
    {
        Runtime.Flow.Send(message);
        panel.Require<ObjectUI>().Follow(piece.Node);
        panel.Require<DecorPlacementHUD>().Init(piece, canCancel);
    }

    /// <summary>
    /// A covering arrives as a Decor, without an object whose node could be followed, so it does
    /// not go through ShowPanel.
    /// </summary>
    private void ShowCoveringPlaceHUD(Decor decor)
    {
        Runtime.Flow.Send("OnEnterCoveringPlaceMode");
        coveringHUD.Init(decor);
    }

    /// <summary>
    /// isWizard is also true during a dialogue line, so a piece placed then takes the message
    /// without the shop too.
    /// </summary>
    private void OnDecorPlaced() => Runtime.Flow.Send(isWizard ? "OnDecorPlacedWithoutShop" : "OnDecorPlaced");

    private static void OnCoveringPlaced() => Runtime.Flow.Send("OnCoveringPlaced");

    /// <summary>
    /// Each report shows the view and ties it to the piece again, so no separate signal is needed
    /// for the start of a hold.
    /// </summary>
    private void UpdateEditEnterProgressbar(DecorObject piece, float currentValue, float maxValue)
    {
        editModeView.Show(instant: true);
        editModeView.Require<ObjectUI>().Follow(piece.Node);
        // A currentValue of 0.3 with a maxValue of 1.2 sets the bar to 0.25; maxValue must not be
        // 0.
        enterEditProgressBar.SetProgress(currentValue / maxValue, instant: true);
    }

    private void HideEditEnterProgressbar() => editModeView.Hide(instant: true);
}
