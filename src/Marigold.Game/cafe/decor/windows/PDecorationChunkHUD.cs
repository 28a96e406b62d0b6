namespace Marigold.Cafes;

/// <summary>The window of one chunk, on its view: lists its decor, puts up the price buttons, and leads to other chunks.</summary>
public sealed class PDecorationChunkHUD : Component
{
    public static readonly Signal<PDecorChunkObject> OnCameraFocus = new();

    /// <summary>The chunk, and whether its progress is to be shown at once.</summary>
    public static readonly Signal<PDecorChunkObject, bool> OnChunkHUDInit = new();

    /// <summary>Set before the window opens.</summary>
    public static PDecorChunkObject? currentChunkObject;

    public required Label chunkName;
    public required List<PDecorInChunkButtonLotUI> decorLotButton;
    public required Button previousButton;
    public required Button nextButton;

    public static PDecorChunk? currentChunk => currentChunkObject?.decorChunk;

    public static bool isShowPrice { get; private set; }

    protected override void Enabled()
    {
        // Not on being enabled: a view that is shown again while it hides has never been disabled.
        Listen(((View)Node).ShowStarted, Init);
        Listen(previousButton.Clicked, () => Leaf(-1));
        Listen(nextButton.Clicked, () => Leaf(1));
        Listen(PDecorationController.OnBuyDecorComplete, () => Runtime.Flow.Send("OnDecorBought"));
    }

    private static PDecorChunkObject? Neighbour(int steps) =>
        currentChunkObject?.Node.FindAbove<PDecorationController>()?.GetNeighbour(currentChunkObject, steps);

    private void Init()
    {
        if (currentChunkObject is not { } chunk)
            return;

        OnCameraFocus.Raise(chunk);
        foreach (var decorObject in chunk.decorObjects)
        {
            decorObject.useButton = true;
            if (!decorObject.decor.IsOwned)
                decorObject.ShowButton();
        }
        foreach (var (index, lot) in decorLotButton.Index())
        {
            lot.Node.Active = index < chunk.decorObjects.Count;
            if (lot.Node.Active)
                lot.InitLot(chunk.decorObjects[index].decor);
        }

        chunkName.Text = chunk.decorChunk.name.Text;
        previousButton.Interactable = Neighbour(-1) is not null;
        nextButton.Interactable = Neighbour(1) is not null;
        isShowPrice = true;
        OnChunkHUDInit.Raise(chunk, true);
    }

    private void Leaf(int steps)
    {
        if (Neighbour(steps) is not { } chunk)
            return;
        currentChunkObject!.decorObjects.ForEach(decorObject => decorObject.HideButton());
        currentChunkObject = chunk;
        Init();
    }
}
