namespace Marigold.Core;

/// <inheritdoc/>
public sealed class GemsCounterController()
    : CurrencyCounterController(Currency.OnGemsAmountChange, Currency.GetGems, Currency.UpdateGems);
