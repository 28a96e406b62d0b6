namespace Marigold.Levels;

/// <summary>Lets a booster's button in a level be pressed only while it would work, and shows a timed effect running out.</summary>
public sealed class BoosterButtonUI : BoosterWidget
{
    public required Button button;
    public Node? enabledImage;
    public Node? disabledImage;
    public ProgressBar? cooldownTimer;

    private Tween? cooldown;

    protected override void Disabled() => cooldown?.Stop();

    protected override void UpdateUI()
    {
        button.Interactable = IsAvailable;
        enabledImage?.Active = IsAvailable;
        Effects.SetActive(!IsAvailable, disabledImage, cooldownTimer);

        if (!IsInEffect)
        {
            cooldown?.Stop();
            ShowCooldown(0);
        }
        else if (cooldown is not { IsPlaying: true })
        {
            // On the game's clock, like the effect: the bar's own glide would run on through a pause.
            cooldown = Node.Tween(Stock.duration, ShowCooldown).Eased(Ease.Linear);
        }
    }

    private void ShowCooldown(float progress) => cooldownTimer?.SetProgress(progress, instant: true);
}
