namespace Marigold.Cafes;

/// <summary>A cafe's pin on the map: leads into the cafe, and collects the energy of all its finished chunks at once.</summary>
public sealed class CafeClick : Component
{
    /// <summary>The scene of an open cafe that was tapped.</summary>
    public static readonly Signal<string> OnCafeClickToEntryEvent = new();

    public static readonly Signal<Cafe> OnCafeNotOpened = new();

    /// <summary>The energy taken. Counters leave the change to a flying icon.</summary>
    public static readonly Signal<int> OnCollectAllCafeEnergy = new();

    public static readonly Signal OnUpdateMapEnergyAmount = new();

    public required Cafe cafe;
    public Node? gotoButton;
    public Node? youarehereObj;
    public Node? lockObj;
    public Node? openedObj;
    public required Label energyAmountText;
    public required Button collectAllEnergyButton;

    /// <summary>Says that the player's energy is full.</summary>
    public Node? maxAmountInfoLabel;

    public Action? OnCafeClick;
    public Action? OnEnergyCollect;

    public void OpenCafe(Cafe tapped)
    {
        if (tapped != cafe)
            return;

        if (cafe.isOpen)
        {
            OnCafeClickToEntryEvent.Raise(cafe.sceneName);
            OnCafeClick?.Invoke();
        }
        else
        {
            OnCafeNotOpened.Raise(cafe);
        }
    }

    /// <summary>
    /// Empties the chunks in their order, for as long as the player has room. A chunk that was full begins a new period, as its
    /// timer stood still; one below its capacity keeps the period under way, as it does when collected in the cafe.
    /// </summary>
    public void CollectCafeEnergy()
    {
        var room = EnergyController.Room;
        if (room == 0)
        {
            maxAmountInfoLabel?.Active = true;
            return;
        }

        var amount = 0;
        foreach (var chunk in cafe.allDecorChunks.Where(chunk => chunk.IsCompleted()))
        {
            var held = cafe.GetRestoredEnergyAmount(chunk);
            var taken = Math.Min(held, room - amount);
            amount += taken;
            if (held >= chunk.energyAmount)
                Timer.ResetTimerByID(chunk.timerUID);
            else
                Timer.TakeRestoredByID(chunk.timerUID, chunk.EnergyPeriod);
            chunk.currentEnergyAmount = held - taken;
            SaveLoadManager.SaveDecorChunk(cafe, chunk);
        }

        OnEnergyCollect?.Invoke();
        OnCollectAllCafeEnergy.Raise(amount);
        UpdateCollectAllButton();
        OnUpdateMapEnergyAmount.Raise();
    }

    public void UpdateCollectAllButton()
    {
        cafe.totalEnergyRestores = cafe.GetRestoredEnergyAmount();
        energyAmountText.Text = $"{cafe.totalEnergyRestores}";
        collectAllEnergyButton.Interactable = cafe.totalEnergyRestores != 0;
    }

    protected override void Created() => maxAmountInfoLabel?.Active = false;

    protected override void Enabled()
    {
        Listen(CafeInfoPanelUI.OnCafeButtonClickEvent, OpenCafe);

        // The chunks go on gathering while the map is up.
        Listen(CafesManager.OnEnergyAvailable, UpdateCollectAllButton);

        ShowOneOf(cafe == CafeController.currentCafe, youarehereObj, gotoButton);
        ShowOneOf(cafe.isOpen, openedObj, lockObj);
        UpdateCollectAllButton();
    }

    private static void ShowOneOf(bool isFirst, Node? first, Node? second)
    {
        if (first is not null && second is not null)
            (first.Active, second.Active) = (isFirst, !isFirst);
    }
}
