namespace Marigold.Core;

/// <summary>Plays the sounds with which tips and gems land.</summary>
public sealed class CurrencySound : SoundPlayer
{
    public Sound? currencyAddSound;
    public Sound? gemsAddSound;

    protected override void Enabled()
    {
        Listen(CurrencyAnimator.OnTipsFXComplete, () => Play(currencyAddSound));
        Listen(CurrencyAnimator.OnGemsAddFXComplete, () => Play(gemsAddSound));
    }
}
