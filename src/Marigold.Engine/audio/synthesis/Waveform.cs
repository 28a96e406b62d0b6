namespace Marigold.Engine;

/// <summary>
/// One channel of sound in the making. Its shaping methods change it in place. Times are in seconds; a value that moves is
/// a function of the progress through the waveform, from 0 to 1.
/// </summary>
public sealed partial class Waveform(float seconds)
{
    private const float Rate = AudioMixer.SampleRate;

    /// <summary>Nothing is generated above this, so that no overtone folds back as a false note.</summary>
    private const float HighestHertz = 14000;

    internal float[] Samples { get; } = new float[Frames(seconds)];

    public float Seconds => seconds;

    public static Waveform Noise(float seconds, int seed = 0)
    {
        var chance = new Chance(seed);
        return new Waveform(seconds).Change((_, _) => chance.Range(-1f, 1f));
    }

    /// <summary>A steady or gliding tone.</summary>
    /// <param name="harmonics">The levels of the second, third and further harmonics.</param>
    public static Waveform Tone(float seconds, Func<float, float> hertz, params float[] harmonics)
    {
        var phase = 0f;
        return new Waveform(seconds).Change((_, time) =>
        {
            var pitch = hertz(time / seconds);
            phase = (phase + MathF.Tau * pitch / Rate) % MathF.Tau;
            var (sine, cosine) = MathF.SinCos(phase);
            var (sum, below) = (sine, 0f);
            for (var i = 0; i < harmonics.Length && pitch * (i + 2) < HighestHertz; i++)
            {
                // Each harmonic follows from the two below it, which saves a sine apiece.
                (sine, below) = (2 * cosine * sine - below, sine);
                sum += harmonics[i] * sine;
            }
            return sum;
        });
    }

    /// <summary>Something struck or plucked: overtones that each die away at their own pace.</summary>
    /// <param name="overtones">Each one's multiple of the pitch, its level, and the seconds in which it falls to about a third.</param>
    public static Waveform Ringing(float hertz, float seconds, params IEnumerable<(float Ratio, float Level, float Decay)> overtones)
    {
        const int DecaysUntilInaudible = 9;
        var wave = new Waveform(seconds);
        foreach (var (ratio, level, decay) in overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * ratio * hertz / Rate);
            var swing = new Complex(level, 0);
            foreach (ref var sample in wave.Samples.AsSpan(0, Math.Min(wave.Samples.Length, Frames(decay * DecaysUntilInaudible))))
            {
                sample += (float)swing.Imaginary;
                swing *= turn;
            }
        }
        return wave;
    }

    /// <summary>Adds another waveform, as much of it as fits.</summary>
    public Waveform Plus(Waveform other, float level = 1, float at = 0)
    {
        for (int from = 0, to = Frames(at); from < other.Samples.Length && to < Samples.Length; from++, to++)
            Samples[to] += other.Samples[from] * level;
        return this;
    }

    /// <summary>Rises smoothly from silence at its start and falls to silence at its end.</summary>
    public Waveform Faded(float rise, float fall = 0.01f)
    {
        for (int i = 0, count = Math.Min(Frames(rise), Samples.Length); i < count; i++)
            Samples[i] *= Smooth((float)i / count);
        for (int i = 0, count = Math.Min(Frames(fall), Samples.Length); i < count; i++)
            Samples[^(i + 1)] *= Smooth((float)i / count);
        return this;
    }

    /// <summary>Falls to about a third in every <paramref name="decay"/> seconds.</summary>
    public Waveform Dying(float decay) => Change((sample, time) => sample * MathF.Exp(-time / decay));

    /// <param name="depth">How much of the level each dip takes, from 0 to 1.</param>
    public Waveform Trembling(float hertz, float depth) =>
        Change((sample, time) => sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time))));

    /// <summary>Scales it so that its peak is 1.</summary>
    public Waveform Normalised()
    {
        var peak = 0f;
        foreach (var sample in Samples)
            peak = Math.Max(peak, Math.Abs(sample));
        var gain = Maths.Fraction(1, peak);
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    internal static int Frames(float seconds) => Maths.Round(seconds * Rate);

    internal static float Smooth(float progress) => progress * progress * (3 - 2 * progress);

    private Waveform Change(Func<float, float, float> sampleAndTime)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = sampleAndTime(Samples[i], i / Rate);
        return this;
    }
}
