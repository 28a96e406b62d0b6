namespace Marigold.Services;

/// <summary>The house advertisement with its countdown. It can be closed at any time.</summary>
internal sealed class AdScreen : Panel
{
    private const float Seconds = 5;
    private const float Width = 1440;

    /// <param name="closed">Is told whether it was watched to the end.</param>
    public AdScreen(Action clicked, Action<bool> closed) : base(Slate.Night)
    {
        var film = new SunriseFilm(Width, height: 760);
        var countdown = Slate.Paragraph("").Named("Countdown");
        var elapsed = new Panel(Slate.Accent).Sized(Width, 10).Anchored(Anchor.Left);
        var skip = Slate.Button("Close without reward", () => Close(wasWatched: false));
        var collect = Slate.Button("Take reward", () => Close(wasWatched: true), isMain: true).Hidden();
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
        }

        void Close(bool wasWatched)
        {
            this.Dismiss();
            closed(wasWatched);
        }
    }
}
