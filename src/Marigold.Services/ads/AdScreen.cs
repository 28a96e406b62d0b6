namespace Marigold.Services;

/// <summary>The house advertisement with its countdown. It can be closed at any time; the reward is earned once the film has run.</summary>
internal sealed class AdScreen : Panel
{
    private const float Seconds = 5;
    private const float Width = 1440;

    /// <param name="watched">Is called once, as the film ends, whether or not the screen is closed afterwards.</param>
    public AdScreen(Action clicked, Action watched, Action closed) : base(Slate.Night)
    {
        var film = new SunriseFilm(Width, height: 760);
        var countdown = Slate.Paragraph("").Named("Countdown");
        var elapsed = new Panel(Slate.Accent).Sized(Width, 10).Anchored(Anchor.Left);
        var skip = Slate.Button("Close without reward", Close);
        var collect = Slate.Button("Take reward", Close, isMain: true).Hidden();
        var secondsLeft = -1;

        this.Named("Advertisement").Covering(new Column(20).Sized(Width, 0).Holding(
            Slate.Paragraph("HOUSE ADVERTISEMENT", Slate.Quiet),
            new Button("Film").Holding(film).OnClick(clicked).OnClick(film.Answer),
            new Panel(Slate.Raised).Sized(Width, 10).Holding(elapsed),
            new Row(20).FillWidth().Holding(countdown.Growing(), skip, collect)));
        Back = () => skip.Active ? skip : collect;
        Play(0);
        this.With(TweenAnimation.OnShow(node => node.Tween(Seconds, Play).Eased(Ease.Linear).Unscaled()));

        void Play(float progress)
        {
            film.Pose(progress);
            elapsed.LocalScale = new Vector3(progress, 1, 1);
            var left = (int)MathF.Ceiling(Seconds * (1 - progress));
            if (left == secondsLeft)
                return;
            secondsLeft = left;
            countdown.Text = left > 0 ? $"Reward in {left}" : "Thank you for watching";
            (skip.Active, collect.Active) = (left > 0, left == 0);
            if (left == 0)
                watched();
        }

        void Close()
        {
            this.Dismiss();
            closed();
        }
    }
}
