namespace Marigold.Engine;

/// <summary>
/// Waveforms and notes laid out in time (seconds) and from left (-1) to right (1), to be mixed down to a clip's samples.
/// Loudness is the power of the loudest tenth of a second, in decibels below full scale.
/// </summary>
public sealed class Tape
{
    /// <summary>No clip peaks above this, which leaves room for the music and several effects at once.</summary>
    public const float HighestPeak = 0.5f;

    private const int BlockFrames = AudioMixer.SampleRate / 10;
    private const float ShortestFade = 0.005f;

    /// <summary>A note is made this much too long, so that it also serves for one held a little longer.</summary>
    private const float Spare = 0.1f;

    private readonly List<Take> takes = [];
    private readonly Dictionary<(Instrument, float Hertz), (Waveform Wave, float Seconds)> notes = [];

    /// <param name="volume">The height of the waveform's peak, compared with the others on the tape.</param>
    /// <param name="echo">How much of it goes to the room.</param>
    public Tape Add(Waveform wave, float at = 0, float volume = 1, float pan = 0, float echo = 0.1f) =>
        Lay(wave.Normalised(), at, wave.Seconds - ShortestFade, ShortestFade, volume, pan, echo);

    /// <summary>Adds one note. A pitch is synthesised once and used again, cut to length.</summary>
    public Tape Play(Instrument instrument, float hertz, float at, float held, float volume = 1, float pan = 0, float echo = 0.2f)
    {
        var seconds = held + instrument.Release;
        if (!notes.TryGetValue((instrument, hertz), out var note) || note.Seconds < seconds)
            notes[(instrument, hertz)] = note = (instrument.Sound(hertz, seconds + Spare).Normalised(), seconds + Spare);
        return Lay(note.Wave, at, held, instrument.Release, volume, pan, echo);
    }

    /// <summary>Adds a bar of a melody, written as <see cref="Notation"/> describes, that lasts <paramref name="seconds"/>.</summary>
    public Tape Play(Instrument instrument, string melody, float seconds, float at = 0, float volume = 1, float pan = 0)
    {
        foreach (var note in Notation.Melody(melody))
            Play(instrument, note.Hertz, at + note.Start * seconds, note.Length * seconds, volume, pan);
        return this;
    }

    /// <summary>Mixes down a sound that plays once, with as much of the room's tail as can be heard.</summary>
    public short[] MixDown(float loudness)
    {
        var samples = Master(takes.Max(take => take.End) + Waveform.Frames(Reverb.Tail), loudness, loops: false);
        var lastHeard = samples.AsSpan().LastIndexOfAnyExceptInRange((short)-4, (short)4);
        return samples[..((lastHeard / 2 + 1) * 2)];
    }

    /// <summary>Mixes down a loop: whatever rings past its end is heard at its start.</summary>
    public short[] MixDownLoop(float seconds, float loudness) => Master(Waveform.Frames(seconds), loudness, loops: true);

    private Tape Lay(Waveform wave, float at, float held, float release, float volume, float pan, float echo)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var length = Math.Min(wave.Samples.Length, Waveform.Frames(held + release));
        takes.Add(new Take(wave.Samples, Waveform.Frames(at), length, Waveform.Frames(release), new Vector3(left, right, echo) * volume));
        return this;
    }

    /// <summary>Plays the tape twice, to measure and then to write, so that the whole is never held as floats.</summary>
    private short[] Master(int frames, float loudness, bool loops)
    {
        var room = new Reverb();
        float peak = 0, power = 0;
        foreach (var block in Blocks(frames, loops, room))
        {
            var energy = 0f;
            foreach (var frame in block.Span)
            {
                peak = Math.Max(peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
                energy += (frame.X * frame.X + frame.Y * frame.Y) / 2;
            }
            power = Math.Max(power, energy / BlockFrames);
        }

        var gain = short.MaxValue * Math.Min(Decibels.ToGain(loudness) / MathF.Sqrt(power), HighestPeak / peak);
        var samples = new short[frames * AudioMixer.Channels];
        var written = 0;
        // A loop keeps the room as the first pass left it, still ringing with the last bar.
        foreach (var block in Blocks(frames, loops, loops ? room : new Reverb()))
        {
            foreach (var frame in block.Span)
            {
                samples[written++] = (short)(frame.X * gain);
                samples[written++] = (short)(frame.Y * gain);
            }
        }
        return samples;
    }

    private IEnumerable<Memory<Vector3>> Blocks(int frames, bool loops, Reverb room)
    {
        var buffer = new Vector3[BlockFrames];
        for (var start = 0; start < frames; start += BlockFrames)
        {
            var block = buffer.AsMemory(0, Math.Min(BlockFrames, frames - start));
            Fill(block.Span, start, loops ? frames : null, room);
            yield return block;
        }
    }

    private void Fill(Span<Vector3> block, int start, int? loopFrames, Reverb room)
    {
        block.Clear();
        foreach (var take in takes)
        {
            take.AddTo(block, start);
            if (loopFrames is { } lap)
                take.AddTo(block, start + lap);
        }

        foreach (ref var frame in block)
            frame += new Vector3(room.Next(frame.Z), 0);
    }

    /// <param name="Gains">To the left, to the right and to the room.</param>
    private sealed record Take(float[] Samples, int Start, int Length, int Release, Vector3 Gains)
    {
        public int End => Start + Length;

        public void AddTo(Span<Vector3> block, int blockStart)
        {
            for (int frame = Math.Max(Start, blockStart), end = Math.Min(End, blockStart + block.Length); frame < end; frame++)
            {
                var left = End - frame;
                var fade = left < Release ? Waveform.Smooth((float)left / Release) : 1;
                block[frame - blockStart] += Gains * (Samples[frame - Start] * fade);
            }
        }
    }
}
