/*
 * Passes the life store's changes on as ticket signals and keeps a static copy of its status, so
 * that a counter needs no reference to this component. A level takes its ticket through
 * CookingGame.OnTicketConsume, and the endless supply arrives through
 * BankManager.OnInfiniteTickets. That purchase is saved at once and read back on creation.
 */
namespace Marigold.LiveOps;

/// <summary>The store of tickets, one of which pays for a level of a live event.</summary>
public sealed class TicketsEventController : LivesManager
{
    private const string InfiniteKey = "ticket_event_infinte";

    /// <summary>The count text.</summary>
    public static readonly Signal<string> OnTicketsAmountChanged = new();

    public static readonly Signal<string> OnTicketsRecoveryTimeChanged = new();

    /// <summary>Bought, and for good.</summary>
    public static bool isInfinte { get; private set; }

    public static LivesStatus currentTicketsStatus { get; private set; } = new();

    public static void SetInfiniteTickets()
    {
        isInfinte = true;
        Runtime.SaveFile.Set(InfiniteKey, true);
    }

    protected override void Created()
    {
        base.Created();
        isInfinte = Runtime.SaveFile.Get(InfiniteKey, false);
    }

    protected override void Enabled()
    {
        // Taken here as well as on each change, because a counter reads it when it is enabled,
        // before any signal has come.
        currentTicketsStatus = getCurrentLivesStatus();
        Listen(_onLivesAmountChanged, TicketsAmountChange);
        Listen(_onRecoveryTimeChanged, RecoveryTimeChanged);

        Listen(CookingGame.OnTicketConsume, () => ConsumeLife());
        Listen(BankManager.OnInfiniteTickets, SetInfiniteTickets);
    }

    private void TicketsAmountChange()
    {
        // Renewed before the raise, so that a listener finds the new status here.
        currentTicketsStatus = getCurrentLivesStatus();
        OnTicketsAmountChanged.Raise(LivesText);
    }

    private static void RecoveryTimeChanged(string text) => OnTicketsRecoveryTimeChanged.Raise(text);
}
