/*
 * Defines drums that ignore the pitch and length they are asked for, so a hit sounds the same
 * wherever a Beat pattern places it.
 */
namespace Marigold.Content;

/// <summary>The band's percussion, which has no pitch.</summary>
public static class Drums
{
    /// <summary>
    /// Thud slides from 2.2 × 58 = 128 hertz down to about 58.
    /// </summary>
    public static readonly Instrument Kick = new(Release: 0.1f, (_, _) => Foley.Thud(hertz: 58, seconds: 0.25f));

    public static readonly Instrument Brush = new(Release: 0.1f, (_, _) => Waveform
        .Noise(0.3f).Around(3200, sharpness: 0.6f).Below(8000)
        .Plus(Waveform.Ringing(190, 0.1f, (1, 1, 0.02f)), level: 0.4f)
        .Dying(decay: 0.06f).Faded(rise: 0.004f));

    public static readonly Instrument Shaker = new(Release: 0.05f, (_, _) => Waveform
        .Noise(0.15f, seed: 1).Around(7000, sharpness: 1.5f).Below(10000).Dying(decay: 0.025f).Faded(rise: 0.014f));

    public static readonly Instrument Woodblock = new(Release: 0.05f, (_, _) => Foley.Knock(hertz: 1050));
}
