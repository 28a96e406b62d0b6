namespace Marigold.Core;

/// <inheritdoc/>
public sealed class CashCounterController()
    : CurrencyCounterController(Currency.OnCashAmountChange, Currency.GetCash, Currency.UpdateCash);
