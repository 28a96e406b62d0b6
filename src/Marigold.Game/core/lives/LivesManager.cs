namespace Marigold.Core;

/// <summary>
/// A count that refills over real time up to a maximum, also while the game is closed, and can be infinite for some minutes.
/// Energy, lives and tickets are each one of these. Every change is saved at once.
/// </summary>
public partial class LivesManager : Component
{
    // The count text, or for the last the time text. A silent change is one that counters leave to a flying icon.
    public readonly Signal<string> _onLivesAmountChanged = new();
    public readonly Signal<string> _onLivesAmountChangedSilent = new();
    public readonly Signal<string> _onRecoveryTimeChanged = new();

    public readonly Signal<int> OnMaxLivesChanged = new();

    public LivesBaseSettings BaseSettings = new();
    public LivesAdvancedSettings AdvancedSettings = new();

    private LivesManagerDataPreferenceRepository? repository;
    private LivesManagerData data;

    public int Lives => data.Lives;
    public int MaxLives => data.MaxLives;
    public bool HasMaxLives => Lives >= MaxLives;
    public bool HasInfiniteLives => remainingSecondsWithInfiniteLives > 0;
    public bool CanPlay => Lives > 0;
    public string LivesText => HasInfiniteLives ? AdvancedSettings.CustomTexts.Infinite : Lives.ToString();

    public LivesStatus getCurrentLivesStatus() => new(Lives, MaxLives, HasInfiniteLives, LivesText);

    /// <summary>Takes nothing while the store is infinite or holds less than the amount.</summary>
    public void ConsumeLife(int amount = 1)
    {
        if (!HasInfiniteLives && CanPlay && Lives >= amount)
            SetLivesAmount(Lives - amount);
    }

    /// <param name="overTheLimit">The whole gift is added, even to a store that is full or infinite.</param>
    public void GiveLives(int numLives, bool overTheLimit = false, bool isSilent = false)
    {
        var sum = Amount.Sum(Lives, numLives);
        if (overTheLimit)
            SetCount(sum, isSilent);
        else if (!HasMaxLives && !HasInfiniteLives)
            SetCount(Math.Min(sum, MaxLives), isSilent && sum < MaxLives);
    }

    public void GiveOneLife() => GiveLives(1);

    public void FillLives()
    {
        if (!HasInfiniteLives)
            SetLivesAmount(Math.Max(Lives, MaxLives));
    }

    public void SetLivesAmount(int amount) => SetCount(amount, isSilent: false);

    /// <summary>Fills the store and makes it infinite, or lengthens the infinite period that is running.</summary>
    public void GiveInifinite(int minutes)
    {
        if (minutes < 1)
            return;

        if (!HasInfiniteLives)
        {
            FillLives();
            (data.InfiniteLivesStartTime, data.InfiniteLivesMinutes) = (LatestTime, 0);
        }
        data.InfiniteLivesMinutes = Amount.Sum(data.InfiniteLivesMinutes, minutes);
        remainingSecondsWithInfiniteLives += minutes * 60.0;
        Save();
        notifyAll();
    }

    public void SetMaxLives(int maxLives)
    {
        if (!IsRecovering)
            RestartRecovery();
        data.MaxLives = maxLives;
        Save();
        OnMaxLivesChanged.Raise(maxLives);
    }

    public void AddLifeSlots(int quantity, bool fillLives = false)
    {
        SetMaxLives(Amount.Sum(MaxLives, quantity));
        if (fillLives)
            FillLives();
        initTimer();
    }

    public void ResetPreferences()
    {
        repository?.Reset();
        Load();
    }

    public void notifyAll(bool isSilent = false)
    {
        notifyRecoveryTimeChanged();
        (isSilent ? _onLivesAmountChangedSilent : _onLivesAmountChanged).Raise(LivesText);
    }

    protected override void Created()
    {
        var id = AdvancedSettings.Id;
        if (Runtime.Scenes.FindAll<LivesManager>().Any(other => other.repository is not null && other.AdvancedSettings.Id == id))
        {
            Log.Error($"More than one LivesManager with Id \"{id}\" found in scene.");
            IsEnabled = false;
            return;
        }

        Node.MakePersistent();
        repository = new LivesManagerDataPreferenceRepository(id);
        Load();
    }

    private void Load()
    {
        data = repository?.Retrieve(BaseSettings.DefaultMaxLives) ?? default;
        (remainingSecondsWithInfiniteLives, isInfinitePeriodKnown) = (0, false);
        notifyAll();
    }

    private void Save() => repository?.Save(data);

    private void SetCount(int count, bool isSilent)
    {
        var wasRecovering = IsRecovering;
        data.Lives = count;
        if (!IsRecovering)
            setSecondsToNextLifeToZero();
        else if (!wasRecovering)
            RestartRecovery();
        Save();
        notifyAll(isSilent);
    }
}
