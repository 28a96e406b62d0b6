/*
 * Filters a waveform in place through one shared loop, for which each public method picks only the
 * frequency, the sharpness and the weight of the low, band or high tap.
 */
namespace Marigold.Engine;

// One state-variable filter, which stays stable while its frequency sweeps, tapped in three ways.
public sealed partial class Waveform
{
    private const float Flat = 0.707f;

    public Waveform Below(float hertz) => Filtered(_ => hertz, Flat, low: 1);

    public Waveform Above(float hertz) => Filtered(_ => hertz, Flat, high: 1);

    /// <param name="sharpness">The frequency over the width of the band that passes.</param>
    public Waveform Around(float hertz, float sharpness = 1) => Around(_ => hertz, sharpness);

    /// <summary>
    /// The band tap peaks at the sharpness, so this weight brings the centre back to its own level:
    /// at a sharpness of 4, 4 * 1/4 = 1.
    /// </summary>
    public Waveform Around(Func<float, float> hertz, float sharpness = 1) => Filtered(hertz, sharpness, band: 1 / sharpness);

    private Waveform Filtered(Func<float, float> hertz, float sharpness, float low = 0, float band = 0, float high = 0)
    {
        const int SamplesPerTuning = 16;
        float damping = 1 / sharpness, tuning = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            // One tangent serves 16 samples, and the first sample sets it. The frequency must stay
            // below half of Rate, where the tangent runs off to infinity.
            if (i % SamplesPerTuning == 0)
                tuning = MathF.Tan(MathF.PI * hertz((float)i / Samples.Length) / Rate);
            var highs = (Samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var middles = tuning * highs + bandState;
            var lows = tuning * middles + lowState;
            (bandState, lowState) = (tuning * highs + middles, tuning * middles + lows);
            Samples[i] = low * lows + band * middles + high * highs;
        }
        return this;
    }
}
