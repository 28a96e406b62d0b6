/*
 * Runs a FrameClock on a time source that moves when a test sets it, and checks which gaps between
 * frames become frame time and which become an absence. The constructor starts the runtime on that
 * clock with a Sleeper in the scene. A test then moves system.Now, calls BeginFrame and compares
 * the returned seconds with the absences that the Sleeper worked out from its AppPaused calls.
 */
namespace Marigold.Desktop.Tests;

public sealed class FrameClockTests : IDisposable
{
    private readonly SystemClock system = new();
    private readonly FrameClock clock;
    private readonly Sleeper sleeper = new();

    public FrameClockTests()
    {
        clock = new FrameClock(system);
        Runtime.Start(new Platform { Clock = clock });
        Runtime.Scenes.Open("Test", new Node().With(sleeper));
        Runtime.Step(0);
    }

    public void Dispose() => Runtime.Stop();

    [Theory]
    [InlineData(0.02, 0.02f)]
    [InlineData(2, FrameClock.LongestFrame)]
    public void A_stall_makes_one_short_frame_and_no_pause(double seconds, float frame)
    {
        system.Now += TimeSpan.FromSeconds(seconds);

        Assert.Equal(frame, clock.BeginFrame(minimised: false));
        Assert.Empty(sleeper.Absences);
    }

    [Fact]
    public void The_time_that_the_computer_slept_lies_between_a_pause_and_a_resume()
    {
        // Both calls to AppPaused come within this one BeginFrame. The clock has to show the old
        // time at the pause and the new one at the resume, or the difference would not be eight
        // hours.
        system.Now += TimeSpan.FromHours(8);

        Assert.Equal(0, clock.BeginFrame(minimised: false));
        Assert.Equal([TimeSpan.FromHours(8)], sleeper.Absences);
    }

    [Fact]
    public void Minimising_is_one_pause_even_if_the_computer_sleeps_meanwhile()
    {
        clock.BeginFrame(minimised: true);
        system.Now += TimeSpan.FromHours(1);
        clock.BeginFrame(minimised: true);
        // One hour and one second add up to a single absence of 1:00:01. A second pause without a
        // resume would overwrite left and lose the hour.
        system.Now += TimeSpan.FromSeconds(1);

        Assert.Equal(0, clock.BeginFrame(minimised: false));
        Assert.Equal([new TimeSpan(1, 0, 1)], sleeper.Absences);
    }

    private sealed class SystemClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Now;
        public override long GetTimestamp() => Now.Ticks;
    }

    private sealed class Sleeper : Component
    {
        private DateTime left;

        public List<TimeSpan> Absences { get; } = [];

        protected override void AppPaused(bool paused)
        {
            if (paused)
                left = Runtime.Time.Now;
            else
                Absences.Add(Runtime.Time.Now - left);
        }
    }
}
