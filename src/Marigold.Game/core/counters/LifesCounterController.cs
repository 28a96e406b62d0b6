/*
 * Fills two labels from the store that livesType names at the moment of enabling. Either branch
 * writes the current count and blanks the time, then listens, so the time appears with the next
 * announcement. Lives arrive as finished text, while energy arrives as numbers that ShowEnergy can
 * count towards.
 */
namespace Marigold.Core;

/// <summary>Shows the energy or the lives, and the time until the next one.</summary>
public sealed class LifesCounterController : CounterController
{
    private const string Infinite = "∞";

    public required Label lifesAmount;
    public required Label remainTime;
    public Term remainPrefix;
    public CookingGame.LivesType livesType;

    // The time is announced every frame and changes once a second.
    private (string Time, string Text) prefixed;

    protected override void Enabled()
    {
        if (livesType == CookingGame.LivesType.Lives)
        {
            lifesAmount.Text = LivesController.currentLivesStatus.LivesText;
            remainTime.Text = "";
            Listen(LivesController.OnLivesAmountChanged, text => lifesAmount.Text = text);
            Listen(LivesController.OnLivesRecoveryTimeChanged, time => ShowTime(time, LivesController.currentLivesStatus));
        }
        else if (livesType == CookingGame.LivesType.Energy)
        {
            ShowEnergy(EnergyController.currentLivesStatus.CurrentLives, EnergyController.currentLivesStatus.MaxLives, isSilent: false);
            remainTime.Text = "";
            Listen(EnergyController.OnEnergyAmountChanged, ShowEnergy);
            Listen(EnergyController.OnEnergyRecoveryTimeChanged, time => ShowTime(time, EnergyController.currentLivesStatus));
        }
    }

    private void ShowEnergy(int current, int max, bool isSilent)
    {
        // The old number stands until a later raise that is not silent, such as that of
        // EnergyController.UpdateEnergyValue.
        if (isSilent)
            return;
        if (!EnergyController.currentLivesStatus.HasInfiniteLives && !EnergyController.IsFree)
        {
            Show(lifesAmount, current, max);
            return;
        }
        // A count still running would overwrite the sign at its next step.
        StopCounting();
        lifesAmount.Text = Infinite;
    }

    private void ShowTime(string time, LivesStatus status)
    {
        // TrimStart drops the space left by an empty prefix.
        if (time != prefixed.Time)
            prefixed = (time, $"{remainPrefix} {time}".TrimStart());
        // Free levels blank the time for lives too; an endless store shows it without the prefix.
        remainTime.Text = time.Length == 0 || EnergyController.IsFree ? "" : status.HasInfiniteLives ? time : prefixed.Text;
    }
}
