namespace Marigold.Core;

/// <summary>The store of lives, one of which pays for losing a level in the cafes that ask for them.</summary>
public sealed class LivesController : LivesManager
{
    /// <summary>The count text.</summary>
    public static readonly Signal<string> OnLivesAmountChanged = new();

    public static readonly Signal<string> OnLivesRecoveryTimeChanged = new();

    public static LivesStatus currentLivesStatus { get; private set; } = new();

    protected override void Enabled()
    {
        currentLivesStatus = getCurrentLivesStatus();
        Listen(_onLivesAmountChanged, Publish);
        Listen(_onRecoveryTimeChanged, OnLivesRecoveryTimeChanged.Raise);

        Listen(CookingGame.OnLivesConsume, () => ConsumeLife());
        Listen(Chest.OnInfiniteLifes, GiveInifinite);
        Listen(Chest.OnAddLifes, amount => GiveLives(amount));
        Listen(BankManager.OnInfiniteLives, GiveInifinite);
    }

    private void Publish()
    {
        currentLivesStatus = getCurrentLivesStatus();
        OnLivesAmountChanged.Raise(LivesText);
    }
}
