/*
 * Draws the advertised scene from plain panels and moves it by a single number. The constructor
 * stacks sun, clouds, hills and words, and Pose places the moving ones for a progress from 0 to 1,
 * keeping no state of its own between calls. AdScreen calls Pose as its countdown runs and Answer
 * when the film is tapped.
 */
namespace Marigold.Services;

/// <summary>What the house advertises: the sun coming up behind hills.</summary>
internal sealed class SunriseFilm : Panel
{
    private static readonly PanelStyle Sky = new() { Fill = Color.Hex(0x3C7FD9), FillBottom = Color.Hex(0xFFE3C2) };
    private static readonly Color Dusk = Color.Hex(0x6B62A8);
    private static readonly Color Sunlight = Color.Hex(0xFFF0A6);

    /// <summary>
    /// Largest and faintest first, so that the smaller discs lie over them and the sun gets a glow.
    /// </summary>
    private readonly Widget sun = new Widget().Floating().Holding(
        Disc(460, Sunlight.WithAlpha(0.18f)), Disc(340, Sunlight.WithAlpha(0.3f)), Disc(230, Sunlight));

    private readonly Widget clouds = new Widget().Floating().Holding(Cloud(-560, -10, 0.8f), Cloud(90, 290, 0.6f), Cloud(520, 200, 1));
    private readonly Label slogan = new("Free. Open daily. Just past your door.", Slate.Text with { Size = 36 });

    public SunriseFilm(float width, float height) : base(Sky)
    {
        // The hills are wider than the film and reach below it; clipping keeps them inside the
        // frame.
        ClipsChildren = true;
        var words = new Column(4).Anchored(Anchor.TopLeft, 70, -60).Floating().Holding(
            new Label("Outside", Slate.Title with { Size = 130, Weight = FontWeight.ExtraBold }).Anchored(Anchor.Left),
            slogan.Anchored(Anchor.Left));
        // The order is the depth: the sun has to come before the hills to rise from behind them.
        this.Sized(width, height).Holding(
            sun, clouds,
            Hill(430, -150, Color.Hex(0x7FB6A8)), Hill(-480, -130, Color.Hex(0x579C8C)), Hill(40, -240, Color.Hex(0x327A6E)),
            words);
    }

    public void Pose(float progress)
    {
        var risen = Ease.OutCubic(progress);
        Color = Color.Lerp(Dusk, Color.White, risen);
        sun.At(360, float.Lerp(-300, 30, risen));
        clouds.At(90 * progress, 0);
        // Hidden up to a progress of 0.2 and full from 0.4, which is from second 1 to second 2 of
        // a five-second film.
        slogan.Opacity = Maths.Clamp01(progress * 5 - 1);
    }

    /// <summary>A tap leads nowhere, and the film says so.</summary>
    public void Answer() => slogan.Text = "There is no link. You have to go yourself.";

    private static Panel Disc(float size, Color color) => new Panel(color, PanelStyle.Round).Sized(size).Floating();

    private static Widget Hill(float x, float top, Color color)
    {
        const float Size = 700;
        // The centre lies half the size below the wanted top: a top of -150 puts it at -500.
        // Stretching only x to 1470 leaves that top where it is.
        var hill = Disc(Size, color).At(x, top - Size / 2);
        hill.LocalScale = new Vector3(2.1f, 1, 1);
        return hill;
    }

    private static Widget Cloud(float x, float y, float scale) => new Widget().Floating().At(x, y).Scaled(scale).Holding(
        new Panel(Color.White, PanelStyle.Round).Sized(260, 70).Floating(),
        Disc(110, Color.White).At(-30, 34),
        Disc(80, Color.White).At(46, 26));
}
