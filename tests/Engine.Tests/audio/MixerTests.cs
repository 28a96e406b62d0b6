/*
 * Checks the audio mixer by pulling sound out of it by hand, with no device. Play renders a clip
 * of one constant level and starts it on a node of its own, and Hear mixes the next stretch into a
 * buffer, so a volume can be read straight off the samples. Calls to Hear move the sound on, which
 * makes their order and lengths the timeline of a test.
 */
using System.Threading;

namespace Marigold.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    [Fact]
    public void A_clip_plays_once_and_a_loop_goes_round_without_a_gap()
    {
        var once = Play(level: 0.2f, seconds: 0.2f);
        Play(level: 0.3f, seconds: 0.1f, loop: true);

        // 0.2 and 0.3 sound together. The next 0.1 s uses up the single clip, and the 0.3 s after
        // that spans three rounds of the loop, so a gap at a seam would show as a sample off 0.3.
        Assert.Equal(0.5f, Hear(0.1f)[^1], 0.001f);
        Hear(0.1f);
        Assert.All(Hear(0.3f), sample => Assert.Equal(0.3f, sample, 0.001f));
        Assert.False(once.IsPlaying);
    }

    [Theory]
    [InlineData("volume", 0.1f)]
    [InlineData("stop", 0)]
    [InlineData("hide", 0)]
    [InlineData("six decibels down", 0.25f)]
    [InlineData("mute", 0)]
    [InlineData("mute the other group", 0.5f)]
    [InlineData("minimise", 0)]
    public void A_change_reaches_its_level_without_a_click(string change, float level)
    {
        var source = Play(level: 0.5f, seconds: 1);
        var before = Hear(0.1f);

        switch (change)
        {
            case "volume": source.Volume = 0.2f; break;
            case "stop": source.Stop(); break;
            case "hide": source.Node.Active = false; break;
            // Six decibels down is a factor of about 0.501, which takes 0.5 to 0.2506, within the
            // tolerance of 0.25.
            case "six decibels down": Runtime.Audio.Effects.Volume = AudioGroup.Normal - 6; break;
            case "mute": Runtime.Audio.Effects.Volume = AudioGroup.Silent; break;
            case "mute the other group": Runtime.Audio.Music.Volume = AudioGroup.Silent; break;
            case "minimise": Runtime.SetPaused(true); break;
        }

        // The stretch from before is joined on so that the step at the change itself is measured
        // too. A hard cut from 0.5 to 0 would show there as a difference of 0.5.
        float[] heard = [.. before, .. Hear(0.1f)];
        Assert.Equal(level, heard[^1], 0.001f);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_ends_a_loop_nor_makes_garbage()
    {
        var music = Play(level: 0.1f, seconds: 0.1f, loop: true);
        // ToList starts the effects once; a lazy query would play a hundred more at each Count.
        var effects = Enumerable.Range(0, 100).Select(_ => Play(level: 0.5f, seconds: 0.1f)).ToList();

        // This one lost its voice long ago, and must not stop whoever has it now.
        var playing = effects.Count(effect => effect.IsPlaying);
        effects[0].Stop();
        Assert.Equal(playing, effects.Count(effect => effect.IsPlaying));

        Assert.All(Hear(0.05f), sample => Assert.InRange(sample, 0.9f, 1));
        Assert.True(music.IsPlaying);

        // Made before the first reading, so that only what Mix allocates is counted.
        var buffer = new float[2048];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Audio.Mix(buffer);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Synthesis_waits_for_a_device_and_the_device_never_waits_for_it()
    {
        using ManualResetEventSlim begun = new(), mayFinish = new();
        var clip = new AudioClip("Slow", () =>
        {
            begun.Set();
            // The time limit keeps a failing test from hanging.
            mayFinish.Wait(TimeSpan.FromSeconds(20));
            return Level(0.5f, seconds: 0.1f);
        });

        Runtime.Audio.Prepare(clip);
        Root.Attach(new AudioSource { Clip = clip }).Play();
        Step();
        Assert.False(begun.Wait(TimeSpan.FromSeconds(0.1)));

        // Mixing is what sets synthesis going, and it returns silence while the clip is held up.
        Assert.All(Hear(0.2f), sample => Assert.Equal(0, sample));
        Assert.True(begun.Wait(TimeSpan.FromSeconds(20)));

        mayFinish.Set();
        clip.Render();
        // The clip lasts 0.1 s and is heard whole, so the 0.2 s of silence has not used it up.
        Assert.All(Hear(0.1f), sample => Assert.Equal(0.5f, sample, 0.001f));
    }

    private static short[] Level(float level, float seconds) => [.. Enumerable.Repeat((short)(level * short.MaxValue), SamplesIn(seconds))];

    private static int SamplesIn(float seconds) => Maths.Round(seconds * AudioMixer.SampleRate) * AudioMixer.Channels;

    private static float[] Hear(float seconds)
    {
        var heard = new float[SamplesIn(seconds)];
        Runtime.Audio.Mix(heard);
        return heard;
    }

    private AudioSource Play(float level, float seconds, bool loop = false)
    {
        var clip = new AudioClip("Level", () => Level(level, seconds));
        // Rendered ahead, so the level is there from the first sample mixed.
        clip.Render();
        var source = Root.Add(new Node()).Attach(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }
}
