namespace Marigold.Engine;

/// <summary>A small, warm room: the sound is smeared, then circles through four delays that feed each other.</summary>
internal sealed class Reverb
{
    /// <summary>The seconds in which an echo falls by 60 dB.</summary>
    public const float Tail = 1.3f;

    private const float Smearing = 0.6f;

    /// <summary>The share of the treble that survives each round.</summary>
    private const float Brightness = 0.45f;

    /// <summary>Keeps a dying echo clear of the tiniest floats, on which processors are very slow.</summary>
    private const float Floor = 1e-12f;

    // The lengths are primes, so that no two echoes keep falling together.
    private readonly Delay[] smears = [new(149), new(379), new(557)];
    private readonly Delay a = new(1433), b = new(1867), c = new(2311), d = new(2797);
    private Vector4 dulled;

    public Vector2 Next(float input)
    {
        input += Floor;
        foreach (var smear in smears)
        {
            var delayed = smear.Oldest;
            var fed = input + Smearing * delayed;
            smear.Push(fed);
            input = delayed - Smearing * fed;
        }

        dulled = Vector4.Lerp(dulled, new Vector4(a.Oldest, b.Oldest, c.Oldest, d.Oldest), Brightness);
        var echoes = dulled * new Vector4(a.Loss, b.Loss, c.Loss, d.Loss) / 2;
        a.Push(input + echoes.X + echoes.Y + echoes.Z + echoes.W);
        b.Push(input + echoes.X - echoes.Y + echoes.Z - echoes.W);
        c.Push(input + echoes.X + echoes.Y - echoes.Z - echoes.W);
        d.Push(input + echoes.X - echoes.Y - echoes.Z + echoes.W);
        return new Vector2(echoes.X - echoes.W, echoes.Y + echoes.Z);
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int position;

        public float Loss { get; } = Decibels.ToGain(-60 * length / (Tail * AudioMixer.SampleRate));

        public float Oldest => line[position];

        public void Push(float sample)
        {
            line[position] = sample;
            position = position + 1 == line.Length ? 0 : position + 1;
        }
    }
}
