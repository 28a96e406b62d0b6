namespace Marigold.Core;

/// <summary>Sets what the wallet holds against a price that it does not cover.</summary>
public sealed class NoCurrencyPopupUI : Component
{
    public required TaskItemUI coinsRequiredAmount;
    public required TaskItemUI cashRequiredAmount;
    public required TaskItemUI gemsRequiredAmount;

    /// <summary>Leads to more gems, so it is offered only when nothing else is missing.</summary>
    public Node? addButton;

    /// <summary>The lines shown.</summary>
    public int currenciesAmount { get; private set; }

    public void InitWindow(Price price)
    {
        addButton?.Active = price.gems > 0 && Currency.IsEnough(new Price(price.coins, 0, price.cash));
        currenciesAmount = 0;
        ShowLine(coinsRequiredAmount, Currency.GetCoins(), price.coins);
        ShowLine(cashRequiredAmount, Currency.GetCash(), price.cash);
        ShowLine(gemsRequiredAmount, Currency.GetGems(), price.gems);
    }

    private void ShowLine(TaskItemUI line, int owned, int needed)
    {
        line.Node.Active = needed > 0;
        if (needed <= 0)
            return;

        line.ShowOutOf(owned, needed, isFailed: owned < needed);
        currenciesAmount++;
    }
}
