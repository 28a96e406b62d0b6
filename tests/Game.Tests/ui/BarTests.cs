/*
 * Drives three progress bar components, ProgressBarExt, MultiProgressBar and SplittedProgressBar,
 * with plain widgets and no cafe around them. The game, canvas, bar and label are fields, and
 * xUnit makes a new instance for each test case, so no case sees another's values. A test attaches
 * its component, sets values, lets game time pass and then reads fills, texts and positions.
 */
namespace Marigold.Game.Tests;

public sealed class BarTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order written, so the game is set up before the widgets are
    /// made, and the constructor then puts them in a scene.
    /// </summary>
    private readonly Playtest game = Playtest.Empty().Resize(1920, 1080);
    private readonly Canvas canvas = new();
    private readonly ProgressBar bar = new ProgressBar().Sized(1000, 50).Anchored(Anchor.Left);
    private readonly Label text = new();

    public BarTests() => Runtime.Scenes.Open("Stage", new Node { Children = [canvas.Holding(bar, text)] });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rise_given_from_outside_waits_for_its_cue_and_a_fall_does_not()
    {
        var counter = bar.Attach(new ProgressBarExt { progressBar = bar, progressText = text });
        counter.SetMax(10);

        // The first value shows at once, though it is given from outside. After that 7 waits
        // behind 5, 4 shows as a fall, and 8 waits behind 4 until the cue below.
        foreach (var (value, shown) in new[] { (5, "5/10"), (7, "5/10"), (4, "4/10"), (8, "4/10") })
        {
            counter.SetValue(value, isInvokeOutside: true);
            game.Wait(1);
            Assert.Equal(shown, text.Text);
        }

        counter.RaiseValueChange();
        game.Wait(0.15f);
        Assert.Equal("8/10", text.Text);
    }

    [Fact]
    public void A_full_bar_is_celebrated_after_it_has_filled_unless_it_has_emptied_again()
    {
        Node tick = new(), hint = new(), sparkle = new Node().Hidden();
        var counter = bar.Attach(
            new ProgressBarExt { progressBar = bar, showOnComplete = [tick], hideOnComplete = [hint], completeFX = sparkle });

        counter.SetValue(1, isInvokeOutside: false);
        game.Wait(0.5f);
        counter.SetValue(0, isInvokeOutside: false);
        // The celebration comes between 0.7 and 0.85 seconds after filling, as the second half
        // shows, so this wait goes well past the moment at which it would have come.
        game.Wait(1);
        Assert.False(sparkle.Active);

        counter.SetValue(1, isInvokeOutside: false);
        game.Wait(0.7f);
        Assert.Equal((1, false, true), (bar.Value, tick.Active, hint.Active));
        game.Wait(0.15f);
        Assert.Equal((true, true, false), (sparkle.Active, tick.Active, hint.Active));
    }

    /// <summary>
    /// At 15 the stage runs from 10 to 30: the hint reads 5/20, and the fill is eased, 3 × 0.25² −
    /// 2 × 0.25³ = 0.15625 rather than 0.25. At 9 the bar is already full, so that 10 can start it
    /// anew at 0. With a single time the hint counts the whole, against the 99 given to SetValue.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0/10", 0, 10, 30)]
    [InlineData(9, 1, "9/10", 0, 10, 30)]
    [InlineData(10, 0, "0/20", 0, 10, 30)]
    [InlineData(15, 0.15625f, "5/20", 0, 10, 30)]
    [InlineData(35, 1, "25/20", 0, 10, 30)]
    [InlineData(0, 0, "0/1", 0, 1, 5)]
    [InlineData(7, 1, "7/99", 5)]
    public void A_staged_bar_fills_anew_in_each_stage_and_its_hint_rides_along(int progress, float fill, string hint, params int[] times)
    {
        var staged = bar.Attach(new MultiProgressBar
        {
            progressBar = bar,
            progressBarFill = bar,
            hintObject = text,
            hintObjectText = text,
            isHintLocalValue = true,
            generateStagedCurve = true,
        });
        var marks = times.Select(_ => new Node()).ToArray();
        staged.Initialize([.. times.Select((time, i) => new MultiProgressBar.ProgressBarParam(time, 0) { customObject = marks[i] })]);

        staged.SetValue(progress, 99);
        game.Wait(0.5f);

        Assert.Equal((fill, hint), (bar.Value, text.Text));
        Assert.Equal(1000 * fill, text.Position.X, 0.1f);
        // The mark shown belongs to the last time reached: at 15, two of 0, 10 and 30 are reached,
        // so it is marks[1]. This needs rising times, the first of them no later than the
        // progress.
        Assert.Same(marks[times.Count(time => time <= progress) - 1], Assert.Single(marks, mark => mark.Active));

        // A negative maximum hides the hint.
        staged.SetValue(progress, -1);
        Assert.False(text.Active);
    }

    /// <summary>
    /// 0.375 of four parts is one and a half, and at 100 a part the hint sits at 150. An amount of
    /// 4 equals the first of partsValues, so the hint moves to that gift at 777, which lies beyond
    /// the bar's 400 and cannot be mistaken for a fill. A negative amount hides the hint.
    /// </summary>
    [Theory]
    [InlineData(0.375f, 3, 150)]
    [InlineData(0.375f, 4, 777)]
    [InlineData(0.375f, -1, 150)]
    public void A_split_bar_fills_part_by_part_and_its_hint_sits_on_a_gift_that_is_due(float progress, int amount, float hintX)
    {
        List<ProgressBar> parts = [.. Enumerable.Range(0, 4).Select(_ => new ProgressBar().Sized(100, 20))];
        var gift = canvas.Add(new Widget().Sized(40).Pinned(Anchor.Left, 777));
        var split = canvas.Add(new Row().Holding(parts).Anchored(Anchor.Left)).Attach(new SplittedProgressBar
        {
            progressBarParts = parts,
            presentsIcons = [gift],
            partsValues = [4, 8],
            maxValue = 8,
            hintObject = text,
            hintText = text,
        });

        split.SetProgress(progress, amount);
        game.Wait(0.5f);

        Assert.Equal([1, 0.5f, 0, 0], parts.Select(part => part.Value));
        Assert.Equal(hintX, text.Position.X, 0.1f);
        Assert.Equal((amount >= 0, $"{amount}/8"), (text.Active, text.Text));
    }
}
