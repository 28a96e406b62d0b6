/*
 * Renders the game's sound clips and looks for faults in the samples. CheckEach scales a clip,
 * rejects it if it is too faint, and otherwise hands it to EffectFaults or LoopFaults; both build
 * on LevelFaults, which judges loudness and centring. The samples of the channels alternate, so a
 * step of Channels stays within one channel.
 */
using Marigold.Content;

namespace Marigold.Workbench;

public static class SoundChecks
{
    private const int Channels = AudioMixer.Channels;
    private const float FaintestPeak = 0.03f;
    private const float LargestOffset = 0.002f;
    private const float ShortestLoopSeconds = 45;

    public static void EffectsAreHeardAndClean(Problems problems) => CheckEach(SoundLibrary.Effects, problems, EffectFaults);

    public static void MusicLoopsSmoothly(Problems problems) => CheckEach(SoundLibrary.Loops, problems, LoopFaults);

    private static void CheckEach(IEnumerable<AudioClip> clips, Problems problems, Func<float[], IEnumerable<string>> faults)
    {
        foreach (var clip in clips)
        {
            var place = $"sounds/{clip.Name}";
            problems.Try(place, () =>
            {
                var samples = Array.ConvertAll(clip.Render(), sample => (float)sample / short.MaxValue);
                // A clip that never reaches FaintestPeak gets this one fault, and the other tests
                // are left out.
                foreach (var fault in samples.Any(sample => Math.Abs(sample) >= FaintestPeak) ? faults(samples) : ["it cannot be heard."])
                    problems.Add(place, fault);
            });
        }
    }

    private static IEnumerable<string> LevelFaults(float[] samples)
    {
        if (samples.Max(Math.Abs) > Tape.HighestPeak)
            yield return "it is so loud that it leaves no room for other sounds.";
        if (Math.Abs(samples.Average()) > LargestOffset)
            yield return "it is not centred on zero.";
    }

    /// <summary>
    /// Looks at the first and last sample of each channel: a wave that starts or stops away from
    /// zero makes a jump, which is heard as a click.
    /// </summary>
    private static IEnumerable<string> EffectFaults(float[] samples) =>
        samples[..Channels].Concat(samples[^Channels..]).Any(sample => Math.Abs(sample) > LargestOffset)
            ? LevelFaults(samples).Append("it begins or ends with a click.")
            : LevelFaults(samples);

    private static IEnumerable<string> LoopFaults(float[] samples)
    {
        foreach (var fault in LevelFaults(samples))
            yield return fault;
        if (samples.Length < ShortestLoopSeconds * AudioMixer.SampleRate * Channels)
            yield return $"it is shorter than {ShortestLoopSeconds} s.";

        // A click is a bend in the wave much sharper than any in the few milliseconds before it.
        var before = Enumerable.Range(-400, 400).Max(Bend);
        // These are the first samples whose bend reaches back across the seam; the 400 they are
        // compared with all lie at the end of the clip.
        if (Enumerable.Range(0, Channels).Max(Bend) > 2 * before)
            yield return "it clicks where it loops.";

        // Measures how far a sample strays from the straight line through the two before it in its
        // channel: 0.1, 0.2, 0.3 gives 0, and 0.1, 0.2, 0.5 gives 0.2.
        float Bend(int index) => Math.Abs(At(index) - 2 * At(index - Channels) + At(index - 2 * Channels));

        // A negative index counts from the end, so -1 is the last sample, just as the loop plays.
        float At(int index) => samples[(index + samples.Length) % samples.Length];
    }
}
