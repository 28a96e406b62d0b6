namespace Marigold.Cafes;

/// <summary>Runs the decorating of one cafe: which chunk is next, what a buy does, and what is loaded and saved.</summary>
public sealed partial class PDecorationController : Component
{
    public required Cafe cafe;

    /// <summary>Its direct children carry the <see cref="PDecorChunkObject"/>s, in any order.</summary>
    public required Node decorChunksContainer;

    /// <summary>Some finished chunk of the cafe holds energy.</summary>
    public static bool isAnyChunkEnergy { get; private set; }

    /// <summary>The wallet covers some undecorated item of the current chunk.</summary>
    public static bool isAnyDecorAvailable { get; private set; }

    /// <summary>In the cafe's order.</summary>
    public List<PDecorChunkObject> decorChunkObjects { get; private set; } = [];

    public List<PDecorObject> decorObjectsList { get; private set; } = [];

    public int currentPreviewedVariantIndex { get; private set; }

    /// <summary>The chunk being decorated. Once all are finished it stays what it was.</summary>
    public PDecorChunkObject? currentChunkObject { get; private set; }

    public PDecorChunk? currentChunk => currentChunkObject?.decorChunk;

    private IEnumerable<PDecorChunk> ChunksWithEnergy =>
        cafe.allDecorChunks.Where(chunk => chunk.currentEnergyAmount > 0 && chunk.IsCompleted());

    /// <summary>The first chunk that is not finished, which becomes the current one.</summary>
    public PDecorChunkObject? GetCurrentChunk()
    {
        var unfinished = decorChunkObjects.Find(chunk => !chunk.decorChunk.IsCompleted());
        currentChunkObject = unfinished ?? currentChunkObject;
        return unfinished;
    }

    public PDecorChunkObject? GetChunkObject(PDecorChunk chunk) => decorChunkObjects.Find(other => other.decorChunk == chunk);

    /// <summary>Opens the chunk that is next. In a finished cafe that is the first one, for restyling.</summary>
    public void SelectCurrentChunk()
    {
        if ((GetCurrentChunk() ?? decorChunkObjects.FirstOrDefault()) is not { } chunk)
            return;
        OnDecorationEnter.Raise();
        chunk.EditButtonClick();
    }

    /// <summary>The chunk some steps before or after another, if the player has come that far.</summary>
    public PDecorChunkObject? GetNeighbour(PDecorChunkObject chunk, int steps)
    {
        var index = decorChunkObjects.IndexOf(chunk) + steps;
        var isReached = decorChunkObjects.Take(index).All(earlier => earlier.decorChunk.IsCompleted());
        return isReached ? decorChunkObjects.ElementAtOrDefault(index) : null;
    }

    /// <summary>Ends the choosing of a decor: one has been picked, or the chunk's window was closed.</summary>
    public void HideDecorButtons()
    {
        decorObjectsList.ForEach(decorObject => decorObject.HideButton());
        OnDecorationExit.Raise();
        OnHideDecorButtons.Raise();
    }

    /// <summary>Points the camera at the finished chunk that holds the most energy.</summary>
    public void GetChunkWithEnergy()
    {
        if (ChunksWithEnergy.MaxBy(chunk => chunk.currentEnergyAmount) is { } fullest && GetChunkObject(fullest) is { } chunkObject)
            OnChunkWithEnergyFocus.Raise(chunkObject);
    }

    public List<PDecorObject> GetDecorList() => decorObjectsList;

    protected override void Created()
    {
        decorChunkObjects = GetChunksObjects();
        decorObjectsList = [.. decorChunkObjects.SelectMany(chunk => chunk.decorObjects)];
    }

    protected override void Enabled()
    {
        Listen(SaveLoadManager.OnCafeLoaded, LoadDecor);
        Listen(SaveLoadManager.OnDecorChunksLoaded, ChunksLoaded);
        Listen(PDecorObject.OnHideButtons, HideDecorButtons);
        Listen(PDecorObject.OnEditDecorButtonClick, StartDecoration);
        Listen(PDecorButtonLotUI.OnDecorVariantButtonClick, SetPreviewedIndex);
        Listen(PDecorationHUD.OnBuyDecor, BuyDecor);
        Listen(PDecorChunkObject.OnChunkSave, SaveChunk);
        Listen(PDecorChunkObject.OnEnergyCollectedAnalyticsEvent, OnSendAnalyticsEvent);
        Listen(PDecorChunkObject.OnEnergyStatusChanged, OnChunkEnergyStatusChanged);
        Listen(UINoEnergyPopup.OnGoToEnergyChunk, GetChunkWithEnergy);
        Listen(Currency.OnCurrencyChange, CheckAvailability);
    }

    private List<PDecorChunkObject> GetChunksObjects()
    {
        var placed = decorChunksContainer.Children.SelectMany(child => child.GetAll<PDecorChunkObject>()).ToList();
        return [.. cafe.allDecorChunks.SelectMany(chunk => placed.Where(other => other.decorChunk == chunk).Take(1))];
    }

    private void SetPreviewedIndex(PDecor _, int index) => currentPreviewedVariantIndex = index;

    private void SaveChunk(PDecorChunk chunk) => OnSaveChunk.Raise(cafe, chunk);

    private void LoadDecor()
    {
        OnLoadPDecor.Raise(cafe, decorObjectsList);
        OnLoadDecorChunks.Raise(cafe, decorChunkObjects);
        CheckAvailability();
        OnChunkEnergyStatusChanged();
    }

    private void ChunksLoaded()
    {
        GetCurrentChunk();
        WizardParamUpdate();
        OnChunksLoaded.Raise();
    }

    private void StartDecoration(PDecorObject decorObject)
    {
        // A decorated item opens with nothing previewed, and must not be given what was last previewed for another.
        currentPreviewedVariantIndex = decorObject.decor.currentVariantIndex;
        OnStartDecoration.Raise(decorObject);
    }

    private void OnChunkEnergyStatusChanged() => isAnyChunkEnergy = ChunksWithEnergy.Any();

    private void OnSendAnalyticsEvent(int amount, int energyBefore, PDecorChunkObject chunk)
    {
        if (decorChunkObjects.IndexOf(chunk) is >= 0 and var index)
            OnChunkEnergyCollectAnalyticEvent.Raise(index + 1, amount, energyBefore);
    }
}
