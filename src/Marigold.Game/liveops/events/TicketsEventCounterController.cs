namespace Marigold.LiveOps;

/// <summary>Shows the tickets and the time until the next one, or that they are infinite.</summary>
public sealed class TicketsEventCounterController : Component
{
    public required Label remainTime;
    public required Label ticketsAmount;

    /// <summary>Words before a running time, where there is room for them.</summary>
    public Term remainPrefix;

    // One of the two is shown. Without both, neither is touched.
    public Node? generalCounter;
    public Node? infinteCounter;

    public void SetInfiniteCounter() => ShowCounter(isInfinite: true);

    public void SetGeneralCounter() => ShowCounter(isInfinite: false);

    protected override void Enabled()
    {
        ShowCounter(TicketsEventController.isInfinte);
        UpdateTicketsAmountText(TicketsEventController.currentTicketsStatus.LivesText);

        // A full store announces no time, so what was written last would stay.
        UpdateRemainTimeText("");

        Listen(TicketsEventController.OnTicketsAmountChanged, UpdateTicketsAmountText);
        Listen(TicketsEventController.OnTicketsRecoveryTimeChanged, UpdateRemainTimeText);
        Listen(BankManager.OnInfiniteTickets, SetInfiniteCounter);
    }

    private void ShowCounter(bool isInfinite)
    {
        if (generalCounter is not null && infinteCounter is not null)
            (generalCounter.Active, infinteCounter.Active) = (!isInfinite, isInfinite);
    }

    private void UpdateTicketsAmountText(string text) => ticketsAmount.Text = text;

    private void UpdateRemainTimeText(string text) =>
        remainTime.Text = text.Contains(':') ? $"{remainPrefix} {text}".TrimStart() : text;
}
