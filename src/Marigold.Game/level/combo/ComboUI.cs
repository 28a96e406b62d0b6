namespace Marigold.Levels;

/// <summary>The combo on the HUD: a mark for each level, the time left for the next serve, and the coins that a step pays.</summary>
public sealed class ComboUI : Component
{
    /// <summary>Seconds for which a complete combo stays lit.</summary>
    private const float TopLevelTime = 0.5f;

    private const float CoinsLifetime = 1.5f;

    public required ProgressBar timeBar;
    public required IReadOnlyList<Node> comboLevelsObjs;

    /// <summary>Builds the label that pops up with the coins, on this component's node.</summary>
    public required Func<Label> comboTipsText;

    /// <summary>Shown only while a combo runs.</summary>
    public Node? panel;

    private Tween? comboTimer;
    private Routine? reset;

    /// <summary>The coins of the last step, while they show.</summary>
    private Label? coins;

    protected override void Enabled()
    {
        Listen(Combo.OnComboLevelChange, UpdateComboUI);
        Listen(Combo.OnAddComboTips, UpdateComboCoins);
        ResetCombo();
    }

    private void ResetCombo() => UpdateComboUI(0, 0);

    private void UpdateComboUI(int comboLevel, float comboMaxDuration)
    {
        comboTimer?.Stop();
        reset?.Stop();
        panel?.Active = comboLevel > 0;
        for (var i = 0; i < comboLevelsObjs.Count; i++)
            comboLevelsObjs[i].Active = i < comboLevel;

        timeBar.SetProgress(comboLevel > 0 ? 1 : 0, instant: true);
        if (comboLevel > 0)
            comboTimer = Node.Tween(comboMaxDuration, t => timeBar.SetProgress(1 - t, instant: true)).Eased(Ease.Linear);
        if (comboLevel > 0 && comboLevel >= comboLevelsObjs.Count)
            reset = After(Wait.Seconds(TopLevelTime), ResetCombo);
    }

    private void UpdateComboCoins(int amount)
    {
        if (amount <= 0)
            return;
        // The next step's coins take the place of the last, which would otherwise show under them.
        if (coins is { IsDestroyed: false })
            coins.Destroy();
        var label = coins = Node.Add(comboTipsText());
        (label.Text, label.Opacity) = ($"+{amount}", 0);
        label.FadeTo(1, 1).Eased(Ease.OutCubic);
        label.ScaleFrom(0.5f, 0.5f).Eased(Ease.OutBack);
        label.FadeTo(0, 0.3f).Delayed(1);
        label.ScaleTo(0.5f, 0.5f).Eased(Ease.InBack).Delayed(0.85f);
        label.Destroy(CoinsLifetime);
    }
}
