/*
 * Tests a Timer with periods of 300 minutes, the label that shows its countdown, and the formats
 * for time spans. The constructor links timer and label by uid, collects the reported periods and
 * begins a period at the current clock. Tests then move the clock for an absence, or wait for time
 * in play.
 */
namespace Marigold.Game.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();
    private readonly Timer timer = new() { uid = "porch", duration = 300 };
    private readonly Label label = new();
    private readonly List<int> restored = [];

    public TimerTests()
    {
        Runtime.Scenes.Open("Stage", new Node().With(timer, new TimerUI { timerUID = "porch", timerText = label }));
        Timer.OnTimerRestored.Add((_, periods) => restored.Add(periods));
        Timer.ResetTimerByID("porch");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 12.5 hours hold two periods of five and 2.5 hours of a third. A clock set back 48 hours
    /// yields none and lengthens the wait to 53 hours. 20,001 hours hold 4,000 periods, of which
    /// 1,000 are reported, and the hour begun still counts.
    /// </summary>
    [Theory]
    [InlineData(12.5, 2, "02h 30m 00s")]
    [InlineData(-48, 0, "02d 05h 00m")]
    [InlineData(20_001, 1000, "04h 00m 00s")]
    public void Starting_reports_the_periods_of_the_absence_once_and_keeps_the_one_begun(double hours, int periods, string left)
    {
        game.Clock.Now += TimeSpan.FromHours(hours);
        // Asking does not use the periods up: the first start still reports them, and only the
        // second reports 0.
        Assert.Equal(periods, Timer.GetRestoredByID("porch", 300));

        timer.StartTimer(resetTimer: false);
        timer.StartTimer(resetTimer: false);

        Assert.Equal([periods, 0], restored);
        Assert.Equal(left, label.Text);
    }

    [Fact]
    public void A_period_ends_during_play_but_not_during_a_pause()
    {
        // Two seconds remain, so the three seconds of the pause outlast the period without ending
        // it.
        game.Clock.Now += TimeSpan.FromMinutes(300) - TimeSpan.FromSeconds(2);
        timer.StartTimer(resetTimer: false);

        PauseController.Pause();
        game.Wait(3);
        Assert.Equal([0], restored);

        // The seconds of the pause still count on the clock: the next period began when this one ended.
        PauseController.Unpause();
        game.Wait(3.5f);
        Assert.Equal([0, 1], restored);
        Assert.Equal("04h 59m 55s", label.Text);
        Assert.Equal(0, Timer.GetRestoredByID("porch", 300));
    }

    /// <summary>
    /// Columns are Countdown, ShortCountdown, Clock and ShortClock. The short forms keep two units
    /// or drop empty hours, and a negative span reads as zero.
    /// </summary>
    [Theory]
    [InlineData("00:04:09", "00h 04m 09s", "04m 09s", "00:04:09", "04:09")]
    [InlineData("01:05:09", "01h 05m 09s", "01h 05m", "01:05:09", "01:05:09")]
    [InlineData("2.00:05:09", "02d 00h 05m", "02d 00h", "2d 00:05:09", "2d 00:05:09")]
    [InlineData("-1.02:00:03", "00h 00m 00s", "00m 00s", "00:00:00", "00:00")]
    public void Spans_are_written_with_their_largest_units(string text, params string[] expected)
    {
        var span = TimeSpan.Parse(text);
        string[] written = [TimeText.Countdown(span), TimeText.ShortCountdown(span), TimeText.Clock(span), TimeText.ShortClock(span)];
        Assert.Equal(expected, written);
    }

    /// <summary>
    /// 90 minutes become an hour and a half; text that is no number stays as it was.
    /// </summary>
    [Theory]
    [InlineData("90", "01:30:00")]
    [InlineData("soon", "soon")]
    public void A_label_of_minutes_becomes_a_clock(string text, string expected)
    {
        label.Text = text;
        timer.Node.Attach(new IntToTimeText { text = label });
        Assert.Equal(expected, label.Text);
    }
}
