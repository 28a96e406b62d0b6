namespace Marigold.Core;

/// <summary>Shows one currency of the wallet.</summary>
public abstract class CurrencyCounterController(Signal<bool, bool> amountChange, Func<int> amount, Action<bool, bool, bool> update)
    : CounterController
{
    public required Label counterText;

    /// <summary>It shows the wallet's amount as soon as it is enabled.</summary>
    public bool onEnableUpdate = true;

    protected override void Enabled()
    {
        Listen(amountChange, UpdateCounterText);
        update(onEnableUpdate, false, true);
    }

    private void UpdateCounterText(bool doUpdateUI, bool instant)
    {
        if (doUpdateUI)
            Show(counterText, amount(), instant: instant);
    }
}
