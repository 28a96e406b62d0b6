namespace Marigold.Cafes;

/// <summary>A chunk in the scene. Once it is finished, it gathers energy on the <see cref="Timer"/> of its node.</summary>
public sealed class PDecorChunkObject : Component
{
    public static readonly Signal<PDecorChunkObject> OnChunkSelectedEvent = new();
    public static readonly Signal<PDecorChunkObject> OnChunkCompleteEvent = new();

    /// <summary>The energy taken from a chunk, and whether counters are to leave the change to a flying icon.</summary>
    public static readonly Signal<int, PDecorChunkObject, bool> OnEnergyCollected = new();

    /// <summary>The energy taken from a chunk, and the energy that the player had before.</summary>
    public static readonly Signal<int, int, PDecorChunkObject> OnEnergyCollectedAnalyticsEvent = new();

    /// <summary>Nothing was taken, because the player's energy is full.</summary>
    public static readonly Signal<PDecorChunkObject> OnMaxEnergyMessage = new();

    public static readonly Signal OnEnergyStatusChanged = new();
    public static readonly Signal<PDecorChunk> OnChunkSave = new();

    public readonly Signal OnEnergyRestored = new();

    public required PDecorChunk decorChunk;
    public required List<PDecorObject> decorObjects;
    public required Node focusObject;

    /// <summary>A button for the chunk as a whole, carrying a <see cref="PDecorButton"/>.</summary>
    public Node? editButton;

    private Timer energyTimer = null!;

    public bool IsFull => decorChunk.currentEnergyAmount >= decorChunk.energyAmount;

    /// <param name="resetTimer">Begins a new period. Otherwise those that have passed since the stored start are added.</param>
    public void TimerStart(bool resetTimer)
    {
        energyTimer.duration = decorChunk.EnergyPeriod;
        if (!IsFull && decorChunk.IsCompleted())
            energyTimer.StartTimer(resetTimer);
    }

    public void TimerStop() => energyTimer.StopTimer();

    public void OnChunkComplete()
    {
        RestoreAllEnergy();
        OnChunkCompleteEvent.Raise(this);
    }

    public void RestoreAllEnergy()
    {
        decorChunk.currentEnergyAmount = decorChunk.energyAmount;
        OnEnergyRestored.Raise();
        OnEnergyStatusChanged.Raise();
        OnChunkSave.Raise(decorChunk);
    }

    /// <summary>Opens the chunk's window.</summary>
    public void EditButtonClick()
    {
        PDecorationChunkHUD.currentChunkObject = this;
        Runtime.Flow.Send("ChunkSelectedToEdit");
        OnChunkSelectedEvent.Raise(this);
    }

    public void ShowButton()
    {
        decorObjects.ForEach(decorObject => decorObject.HideButton());
        editButton?.Active = true;
    }

    public void HideButton() => editButton?.Active = false;

    public void UpdateButtonState() =>
        editButton?.Get<PDecorButton>()?.Init("", decorChunk.IsCompleted(), isAvailable: true, price: null, rating: 0);

    protected override void Created()
    {
        HideButton();
        energyTimer = Node.Require<Timer>();
    }

    protected override void Enabled()
    {
        Listen(Timer.OnTimerRestored, RestoreEnergy);
        Listen(ChunkEnergyUI.OnEnergyCollectClick, CollectEnergy);
        Listen(CafeController.OnCafeLoaded, OnStart);
    }

    protected override void AppPaused(bool paused)
    {
        if (paused)
            TimerStop();
        else
            TimerStart(resetTimer: false);
    }

    private void OnStart() => TimerStart(resetTimer: false);

    private void RestoreEnergy(string uid, int amount)
    {
        if (uid != energyTimer.uid || IsFull)
            return;

        decorChunk.currentEnergyAmount = Amount.Sum(decorChunk.currentEnergyAmount, amount);
        if (decorChunk.currentEnergyAmount > decorChunk.energyAmount)
        {
            decorChunk.currentEnergyAmount = decorChunk.energyAmount;
            TimerStop();
        }
        if (decorChunk.currentEnergyAmount > 0)
        {
            OnEnergyRestored.Raise();
            OnEnergyStatusChanged.Raise();
        }
        OnChunkSave.Raise(decorChunk);
    }

    private void CollectEnergy(PDecorChunk chunk)
    {
        if (chunk != decorChunk)
            return;

        var store = EnergyController.currentLivesStatus;
        if (EnergyController.Room == 0)
        {
            OnMaxEnergyMessage.Raise(this);
            return;
        }

        var wasFull = IsFull;
        var amount = Math.Min(EnergyController.Room, chunk.currentEnergyAmount);
        chunk.currentEnergyAmount -= amount;
        OnEnergyCollected.Raise(amount, this, true);
        OnEnergyStatusChanged.Raise();
        OnChunkSave.Raise(chunk);
        TimerStart(resetTimer: wasFull);
        OnEnergyCollectedAnalyticsEvent.Raise(amount, store.CurrentLives, this);
    }
}
