namespace Marigold.Levels;

/// <summary>Pays extra coins for dishes served in quick succession.</summary>
public sealed class Combo : Component
{
    /// <summary>The level, 0 when the time has run out, and the seconds that it lasts.</summary>
    public static readonly Signal<int, float> OnComboLevelChange = new();

    public static readonly Signal<int> OnAddComboTips = new();

    public bool isActive = true;

    /// <summary>Seconds allowed between two serves.</summary>
    public float comboDuration = 5.5f;

    /// <summary>Entry k - 1 is paid on reaching level k, and the last ends the combo. The first serve is never paid.</summary>
    public required List<int> comboTips;

    /// <summary>In slot order.</summary>
    public List<ComboFXObject> comboSlotFX = [];

    private Routine? timer;

    /// <summary>0 while no combo runs.</summary>
    public int comboLevel { get; private set; }

    protected override void Created() => comboSlotFX.ForEach(effect => effect.HideAllFX());

    protected override void Enabled()
    {
        if (!isActive)
            return;
        Listen(Customer.OnDishServed, StartCombo);
        Listen(CookingGame.OnCookingGameStateEnter, StopCombo);
    }

    // An aid for looking at the effect.
    protected override void Frame()
    {
        if (Runtime.Input.WasPressed(Key.C) && comboSlotFX is [var first, ..])
            first.Node.Active = true;
    }

    private void StartCombo(int slotNumber)
    {
        var isFirstServe = comboLevel == 0;
        if (comboLevel < comboTips.Count)
        {
            comboLevel++;
            timer?.Stop();
            timer = After(Wait.Seconds(comboDuration), RunOut);
        }
        OnComboLevelChange.Raise(comboLevel, comboDuration);

        var coins = isFirstServe ? 0 : comboTips[comboLevel - 1];
        if (coins < 1)
            return;
        comboSlotFX.ElementAtOrDefault(slotNumber)?.ShowFX(comboLevel);
        OnAddComboTips.Raise(coins);
        if (comboLevel == comboTips.Count)
            StopCombo();
    }

    private void RunOut()
    {
        StopCombo();
        OnComboLevelChange.Raise(0, comboDuration);
    }

    private void StopCombo()
    {
        timer?.Stop();
        comboLevel = 0;
    }
}
