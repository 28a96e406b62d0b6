namespace Marigold.Core;

/// <inheritdoc/>
public sealed class CoinsCounterController()
    : CurrencyCounterController(Currency.OnCoinsAmountChange, Currency.GetCoins, Currency.UpdateCoins);
