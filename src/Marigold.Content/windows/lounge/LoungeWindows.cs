namespace Marigold.Content;

/// <summary>Furnishing the lounge: the HUD's button, the decor shop, the panels of an edit, and the ways between them.</summary>
public sealed class LoungeWindows
{
    public const string Open = "OpenDecorShop";

    /// <summary>The first cafe has no way to the decor shop before this level.</summary>
    public const int FirstLevel = 20;

    /// <summary>The line of advice that is up while a piece is edited.</summary>
    public static readonly ViewId AdviceId = new("HUD", "LoungeAdvice");

    public LoungeWindows(UIShell ui)
    {
        var button = ui.CafeHud.Put(HudPlace.DecorShop, new HudButton("lounge/button", Icons.Armchair).Marked(Targets.Lounge))
            .CallsHub(hub => hub.OnDecorShopButtonClick()).Sends(Open);
        ui.Root.With(new UIElementsController { uiElements = [new(FirstLevel, button)] });
        ui.Hud.Holding(LoungeMarks.Advice(AdviceId), Hold);
        ui.Windows.Holding(Shop.Window, PlacePanel, EditPanel, StoragePanel, Covering);
        ui.AddToFlow(AddStates);
    }

    public DecorShop Shop { get; } = new();

    public View PlacePanel { get; } = PiecePanels.ForNew();

    public View EditPanel { get; } = PiecePanels.ForPlaced();

    public View StoragePanel { get; } = PiecePanels.ForStored();

    public View Covering { get; } = CoveringPanel.Build();

    public View Hold { get; } = LoungeMarks.HoldBar();

    public static bool AllowPickingUp() => Runtime.Flow.Current?.Name is UIFlow.Cafe or DecorShop.Name;

    /// <summary>A card that slides in at the left, under the counters, and leaves the lounge in sight and in reach.</summary>
    internal static View SideWindow(string name, Card card)
    {
        const float Left = 40;
        const float BelowMiddle = -104;
        var view = new View(Framing.WindowCategory, name) { ShowTime = 0.3f }
            .Holding(card.NeverGrowing().Anchored(Anchor.Left).Blocking()).GoesBack();
        view.Animation = presence => card.At(float.Lerp(-DecorShop.Width - Left, Left, Ease.OutCubic(presence)), BelowMiddle);
        view.ShowStarted.Add(() => UISounds.Play(Sounds.WindowOpen));
        return view;
    }

    private void AddStates(Flow flow)
    {
        flow.State(UIFlow.Cafe).On(Open, DecorShop.Name).On("OnEnterEditMode", EditPanel.Name);
        flow.State(DecorShop.Name).Shows(Shop.Window.Id, WalletHud.Id).OnEnter(() => UIScene.Hub.UpdateLots())
            .On(UIFlow.Close, UIFlow.Cafe)
            .On("OnEnterEditMode", EditPanel.Name)
            .On("OnEnterDecorPlaceMode", PlacePanel.Name)
            .On("OnPlaceDecorFromStorage", StoragePanel.Name)
            .On("OnEnterCoveringPlaceMode", Covering.Name);

        Editing(PlacePanel);
        Editing(StoragePanel);
        Editing(EditPanel).On("OnDecorPutToStorage", Flow.Back);
        Trying(Covering).On("OnCoveringPlaced", Flow.Back);

        FlowState Editing(View panel) =>
            Trying(panel).Shows(AdviceId).On("OnDecorPlaced", Flow.Back).On("OnDecorPlacedWithoutShop", UIFlow.Cafe);

        // However the state is left, the room goes back to what is owned.
        FlowState Trying(View panel) => flow.State(panel.Name).Shows(panel.Id, WalletHud.Id).On(UIFlow.Close, Flow.Back).OnExit(() =>
        {
            Runtime.Scenes.Find<GridDecorationController>()?.CancelPlace();
            Runtime.Scenes.Find<CoveringController>()?.CancelCovering();
        });
    }
}
