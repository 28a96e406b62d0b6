namespace Marigold.Cafes;

/// <summary>Shows the delivery that ends first as a bar. It belongs on a node that is always active.</summary>
public sealed class DeliveryTimerUpdater : Component
{
    /// <summary>Shown while anything is being delivered.</summary>
    public required Node panel;

    public required ProgressBar deliveryBar;
    public required Label deliveryText;

    protected override void Enabled()
    {
        Listen(UpgradesManager.OnDeliveryActive, isActive => panel.Active = isActive);
        Listen(UpgradesManager.OnSmallerTimerUpdate, (_, remaining, total) => UpdateDeliveryBar(remaining, total));
    }

    private void UpdateDeliveryBar(TimeSpan remaining, TimeSpan total)
    {
        deliveryBar.SetProgress(1 - Maths.Fraction((float)remaining.TotalSeconds, (float)total.TotalSeconds));
        deliveryText.Text = TimeText.Countdown(remaining);
    }
}
