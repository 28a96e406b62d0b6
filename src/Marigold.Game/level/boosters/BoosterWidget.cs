namespace Marigold.Levels;

/// <summary>Shows something of one booster's stock, and keeps it up to date.</summary>
public abstract class BoosterWidget : Component
{
    public required BoosterType booster;

    protected Booster Stock => Boosters.boosters[booster];

    /// <summary>A timed effect is on, and cannot be started again.</summary>
    protected bool IsInEffect => Stock is { duration: > 0, isActive: true };

    protected bool IsAvailable => Stock.HasCharge && !IsInEffect;

    protected override void Enabled()
    {
        Listen(Boosters.OnBoostersAmountChange, UpdateUI);
        UpdateUI();
    }

    protected abstract void UpdateUI();
}
