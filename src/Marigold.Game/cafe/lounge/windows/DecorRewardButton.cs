namespace Marigold.Cafes;

/// <summary>The reward that waits over a piece.</summary>
public sealed class DecorRewardButton : Component
{
    public required Button button;
    public required PriceUI amount;

    public void Init(Price reward, Action collect)
    {
        amount.Set(reward);
        button.OnClick(collect);
    }
}
