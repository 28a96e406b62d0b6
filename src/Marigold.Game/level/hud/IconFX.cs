namespace Marigold.Levels;

/// <summary>Makes its widget flash when tips land on it.</summary>
public sealed class IconFX : Component
{
    private const float FlashTime = 0.8f;

    /// <summary>The id of further tweens to play.</summary>
    public string moneyAnimID = "";

    /// <summary>The light that is added at the height of the flash.</summary>
    public float tipsFXHightlight = 0.3f;

    private Tween? flash;

    protected override void Enabled() => Listen(CurrencyAnimator.OnTipsFXComplete, Flash);

    private void Flash()
    {
        flash ??= Node.Tween(FlashTime, t => ((Widget)Node).Glow = t * tipsFXHightlight).Eased(Ease.Punch).Unscaled();
        flash.Restart();
        if (moneyAnimID.Length > 0)
            Runtime.Tweens.Restart(moneyAnimID);
    }
}
