namespace Marigold.Levels;

// The one chance that a failed level gets.
public sealed partial class CookingGame
{
    /// <summary>Seconds.</summary>
    public int continueTime = 30;

    public int continueCustomers = 3;
    public Price continuePrice = new(0, 5, 0);

    public bool isContinueOffered { get; private set; }

    /// <summary>Buys more time and more customers.</summary>
    public void ContinueTheLevel()
    {
        if (!PayToContinue("Time_Out_Continue"))
            return;

        Runtime.Flow.Send("OfferAccept");
        BringMore();

        // A mishap in the frame that ended the play would end the bought time at once.
        if (currentLevel.tasksList.Any(IsReachedLimit))
            ForgiveMishaps();
    }

    /// <summary>Buys a clean slate for the limits.</summary>
    public void ResetAdditionalTask()
    {
        if (!PayToContinue("Additional_Tasks_Continue"))
            return;

        Runtime.Flow.Send("OfferAcceptAdd");
        ForgiveMishaps();

        // It may have been the last customer who reached the limit.
        if (IsPlayOver)
            EndPlay(isPaidFor: true);
    }

    /// <summary>What a continue after the end of the play gives: the clock and the door open again.</summary>
    private void BringMore()
    {
        bonusCustomers = continueCustomers;
        if (HasClock)
            currentTasks[TaskType.time].value += continueTime;

        StartSpawnCustomers();
        CustomerAmountUpdate();
        StartLevelTimer();
        OnLevelTimeChange.Raise(Count(TaskType.time));
    }

    private void ForgiveMishaps()
    {
        foreach (var counter in currentTasks.Values.Where(counter => counter.isInstant))
            counter.value = 0;
        OnMishapsChange.Raise();
        if (Goal(TaskType.burnt) > 0)
            OnRemoveBurntDish.Raise();
        if (Goal(TaskType.unhappy) > 0)
            OnCustomersResetTimers.Raise();
    }

    /// <param name="isAdditionalTask">A limit was reached, rather than a target missed.</param>
    private void OfferContinue(bool isAdditionalTask)
    {
        var message = isContinueOffered ? "OnLevelLose" : isAdditionalTask ? "OnContinueOfferAdd" : "OnContinueOffer";
        phase = isContinueOffered ? Phase.Failed : Phase.Offer;
        isContinueOffered = true;

        OnPlayerPause.Raise();
        OnOfferContinue.Raise();
        Runtime.Time.Scale = 0;
        Runtime.Flow.Send(message);
    }

    private bool PayToContinue(string itemID)
    {
        if (phase != Phase.Offer || !Currency.Subtract(continuePrice, placement: Currency.Placement.level_continue, itemID: itemID))
            return false;

        phase = Phase.Playing;
        ResumeTime();
        OnPlayerUnpause.Raise();
        return true;
    }
}
