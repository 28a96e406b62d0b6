/*
 * Speaks for a customer by listening to its signals: one sound once the order is placed, idle
 * sounds at random intervals from creation on, and a last one when it is served or fails to be.
 * That last sound also ends the idle loop.
 */
namespace Marigold.Levels;

/// <summary>The voice of the customer on its node.</summary>
public sealed class CustomerSound : SoundPlayer
{
    public List<Sound> beginSounds = [];
    public List<Sound> IdleSounds = [];
    public List<Sound> HappyEndSounds = [];
    public List<Sound> AngryEndSounds = [];

    /// <summary>The least (X) and the most (Y) seconds between two idle sounds.</summary>
    public Vector2 idleDelayRangeSec = new(10, 20);

    public float masterVolume = 1;

    private Chance chance = null!;

    protected override void Created()
    {
        chance = new Chance((int)Runtime.Time.FrameCount);
        Run(Idle());
    }

    protected override void Enabled()
    {
        var customer = Node.Require<Customer>();
        Listen(customer.OnPlacedOrder, () => Say(beginSounds));
        Listen(customer.OnServeSuccessful, () => SayLast(HappyEndSounds));
        Listen(customer.OnServeFailed, () => SayLast(AngryEndSounds));
    }

    private IEnumerable<Wait> Idle()
    {
        // Waits before it speaks, and runs until SayLast stops it.
        while (true)
        {
            yield return Wait.Seconds(chance.Range(idleDelayRangeSec.X, idleDelayRangeSec.Y));
            Say(IdleSounds);
        }
    }

    /// <summary>
    /// Silences the current sound and the idle loop first, so that neither talks over the ending.
    /// </summary>
    private void SayLast(List<Sound> sounds)
    {
        StopSound();
        StopRoutines();
        Say(sounds);
    }

    private void Say(List<Sound> sounds)
    {
        if (sounds.Count == 0)
            return;
        var sound = chance.Pick(sounds);
        // Scales a copy, so the listed sound keeps its volume and repeated plays don't fade.
        Play(sound with { volume = sound.volume * masterVolume });
    }
}
