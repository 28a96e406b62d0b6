/*
 * Paints widgets into a bitmap of 400 by 200 pixels and judges them by its pixels or by the bytes
 * allocated on the way. The canvas has a reference resolution of 800 by 400, so one of its units
 * is half a pixel. A test adds widgets to the shared canvas and calls Paint, or PaintedArea for
 * the bounds of what was painted. Tests that count bytes paint some frames first, so that what is
 * made once is not counted.
 */
using Marigold.Content;
using SkiaSharp;

namespace Marigold.Desktop.Tests;

public sealed class WidgetPainterTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly Playtest game = Playtest.Empty().Resize(400, 200);
    private readonly Canvas canvas = new() { ReferenceResolution = new Vector2(800, 400) };
    private readonly SKBitmap pixels = new(400, 200);
    private readonly SKCanvas target;
    private readonly WidgetPainter painter = new();

    public WidgetPainterTests()
    {
        // A field initialiser cannot refer to another instance field, so the target is made here,
        // once pixels exists.
        target = new SKCanvas(pixels);
        Runtime.Scenes.Open("Stage", new Node { Children = [canvas] });
    }

    public void Dispose()
    {
        painter.Dispose();
        target.Dispose();
        pixels.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_panel_is_painted_where_it_is_tapped_faded_and_clipped_by_its_parent()
    {
        var panel = new Panel(Red, radius: 10).Sized(400, 100).Anchored(Anchor.Left);
        var parent = new Widget { Opacity = 0.5f, ClipsChildren = true, Children = [panel] };
        canvas.Add(parent.Sized(200, 100).Anchored(Anchor.TopLeft, 20, -40));

        // Halved, the parent's offset of (20, -40) and size of 200 by 100 give 10 to 110 across
        // and 20 to 70 down. The panel is 200 pixels wide and would reach 210 if it were not
        // clipped.
        Assert.Equal(new SKRectI(10, 20, 110, 70), PaintedArea());
        // Half of 255 is 127.5, with a little room for rounding.
        Assert.InRange(pixels.GetPixel(50, 50).Alpha, 126, 129);
        Assert.Equal(SKColors.Red, pixels.GetPixel(50, 50).WithAlpha(255));
    }

    [Fact]
    public void Nothing_below_a_widget_is_painted_in_its_cut_outs()
    {
        var panel = new Panel(Red).Sized(800, 400);
        // Screen pixels, y up: the cut lies 20 pixels below the top of the screen.
        canvas.Add(new Widget { CutOuts = [new Rect(new(100, 120), new(200, 180))], Children = [panel] }.Sized(800, 400));

        Paint();

        // On a screen 200 high, y from 120 to 180 upwards is row 20 to 80 downwards. This pixel
        // lies inside the cut, and the four below lie to its left, right, top and bottom.
        Assert.Equal(0, pixels.GetPixel(150, 50).Alpha);
        Assert.All([pixels.GetPixel(50, 50), pixels.GetPixel(250, 50), pixels.GetPixel(150, 10), pixels.GetPixel(150, 100)],
            pixel => Assert.Equal(SKColors.Red, pixel));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, 100, 50, 200, 150)]
    [InlineData(FillMethod.Horizontal, 0.1f, 100, 70, 120, 130)]
    [InlineData(FillMethod.Vertical, 0.5f, 107, 100, 293, 150)]
    [InlineData(FillMethod.Radial, 0.25f, 200, 50, 300, 100)]
    public void A_partly_filled_pill_stays_inside_its_whole_shape(FillMethod method, float amount, int left, int top, int right, int bottom)
    {
        // The whole pill covers 100 to 300 across and 50 to 150 down, and the end of a straight
        // fill is as round as the pill. At 0.1 the fill is 20 pixels wide: two arcs of radius 50
        // meet at x = 110, 40 from their centres, so the half height is 30 and the rows run from
        // 70 to 130. The vertical half likewise starts at 150 - 43 = 107.
        canvas.Add(new Panel(Red, PanelStyle.Round) { FillMethod = method, FillAmount = amount }.Sized(400, 200));

        var area = PaintedArea();

        Assert.All([area.Left - left, area.Top - top, area.Right - right, area.Bottom - bottom], error => Assert.InRange(error, -1, 1));
    }

    [Fact]
    public void Text_is_painted_as_wide_as_it_was_measured_also_after_it_changes()
    {
        var label = canvas.Add(new Label("1", new TextStyle { Size = 60 }));
        // Painting the old text first makes the next paint deal with a change, not with a new
        // label.
        PaintedArea();

        label.Text = "Wow <color=#ff0000ff>186</color>/300 ∞ W";
        var area = PaintedArea();

        Assert.InRange(label.ScreenRect.Width - area.Width, -2, 4);
        Assert.InRange(area.MidY, 97, 103);
        Assert.Contains(SKColors.Red, pixels.Pixels);
    }

    [Fact]
    public void A_widget_that_has_grown_is_as_sharp_as_one_made_at_that_size()
    {
        var coin = canvas.Add(new Image(Icons.Coin).Sized(100));
        // The last scale comes twice, so the coin has stood still for a frame when its pixels are
        // taken. 100 units at 1.2 are then compared with 120 units at 1.
        foreach (var scale in (float[])[1, 1.1f, 1.2f, 1.2f])
        {
            coin.Scaled(scale);
            Paint();
        }
        var grown = pixels.Pixels;

        coin.Scaled(1).Sized(120);
        Paint();
        Paint();

        Assert.All(grown.Zip(pixels.Pixels), pair => Assert.InRange(pair.First.Alpha - pair.Second.Alpha, -24, 24));
    }

    [Fact]
    public void Moving_fading_and_filling_allocate_nothing()
    {
        var fill = new Panel(Red, PanelStyle.Round).Sized(200, 40);
        var dial = new Image(Icons.Clock) { FillMethod = FillMethod.Radial }.Sized(80);
        var row = canvas.Add(new Row { Children = [fill, dial, new Label("12"), new Spotlight(Color.Black).Sized(50)] });

        Animate(frames: 5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Animate(frames: 20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Animate(int frames)
        {
            for (var i = 1; i <= frames; i++)
            {
                // Dividing by 21 keeps the value above 0 and below 1 in all 20 frames, so the row
                // is never wholly opaque and the fills are never full.
                row.At(2 * i, 0).Opacity = fill.FillAmount = dial.FillAmount = i / 21f;
                Runtime.Widgets.HitTest(Vector2.Zero);
                Paint();
            }
        }
    }

    [Fact]
    public void A_badge_that_keeps_pulsing_draws_its_sprites_once()
    {
        var badge = canvas.Add(new Panel(Red, PanelStyle.Round) { MinSize = new Vector2(52) }.Holding(new Label("!")));
        // The drift lives outside Pulse, so the counted swings go on from where the first two left
        // it and meet scales not seen before. A step of 3e-7 is more than the spacing of floats
        // just above 1, so an exact comparison would take each swing's rest for a new size.
        var drift = 0f;
        Pulse(swings: 2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pulse(swings: 6);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Each swing rests at its ends, which drift a little from one swing to the next, as a looping tween's do.
        void Pulse(int swings)
        {
            for (var swing = 0; swing < swings; swing++, drift += 3e-7f)
            {
                for (var step = 0; step < 8; step++)
                {
                    badge.Scaled(step switch { 0 or 1 => 1 + drift, 4 or 5 => 1.15f - drift, 2 or 7 => 1.05f, _ => 1.1f });
                    Runtime.Widgets.HitTest(Vector2.Zero);
                    Paint();
                }
            }
        }
    }

    [Fact]
    public void New_sprites_leave_little_garbage()
    {
        const int Changes = 20;
        var style = new TextStyle { Size = 40, Outline = 3, Shadow = new Shadow(new Color(0, 0, 0, 0.5f), Drop: 3, Blur: 4) };
        var label = new Label("0", style);
        var look = new PanelStyle { Fill = Red, Radius = 20, Border = 4, Lip = 4, Gloss = 0.3f, Shadow = style.Shadow };
        var panel = new Panel(look) { MinSize = new Vector2(52) }.Holding(label);
        canvas.Add(panel);
        Paint();

        var painted = 0L;
        for (var i = 1; i <= Changes; i++)
        {
            // A new text, and a panel as wide as it.
            label.Text = $"<color=#ff0000ff>{i}</color> of {new string('x', i)}";
            // This runs before the count is read, so what it allocates is left out and the sum
            // holds the painting alone.
            Runtime.Widgets.HitTest(Vector2.Zero);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Paint();
            painted += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // With their own surfaces, canvases and paints, the two new sprites of a change left some 11 KB.
        Assert.InRange(painted / Changes, 1, 8000);

        // Sprites share the pixels on which they are drawn, and a small one keeps nothing of a larger one before it.
        label.Text = "W";
        Assert.InRange(PaintedArea().Width - panel.ScreenRect.Width, 0, 4);
    }

    private void Paint()
    {
        target.Clear();
        painter.Paint(target);
    }

    private SKRectI PaintedArea()
    {
        Paint();
        // Pixels are listed row by row, so index 4010 at a width of 400 is row 10, column 10. An
        // alpha of 60 or less, as at a faint edge, does not count. Aggregate has no seed and
        // throws on an empty sequence, so a test that paints nothing fails here.
        var painted = pixels.Pixels.Index().Where(pixel => pixel.Item.Alpha > 60).Select(pixel => Math.DivRem(pixel.Index, pixels.Width));
        return painted.Select(at => SKRectI.Create(at.Remainder, at.Quotient, 1, 1)).Aggregate(SKRectI.Union);
    }
}
