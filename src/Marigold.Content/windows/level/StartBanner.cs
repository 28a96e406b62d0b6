/*
 * Two texts share one place above a level, with only one active at a time: each enabling goes back
 * to "ready", and the game's start swaps it for "go", which then fades and switches itself off.
 */
namespace Marigold.Content;

/// <summary>Fills the wait before a level's first guest with "Get ready" and "Go!". Taps go through it.</summary>
public sealed class StartBanner : Component
{
    private const float GoTime = 0.55f;

    private readonly Widget ready = new Ribbon("level/ready", Tone.Gold).Scaled(1.3f).Hidden().PoppingIn(delay: 0.25f);
    private readonly Widget go = new Widget().Hidden().PoppingIn().Holding(Ornaments.Rays(620), Labels.Of("level/go", TextStyles.Logo));

    public Widget OnWidget() => new Widget("Start banner").At(0, 200).Holding(ready, go).With(this);

    protected override void Enabled()
    {
        (ready.Active, go.Active) = (true, false);
        Listen(CookingGame.OnGameStart, Go);
        Listen(CookingGame.OnPlayerPause, () => ready.Active = false);
    }

    private void Go()
    {
        (ready.Active, go.Active, go.Opacity) = (false, true, 1);
        UISounds.Play(Sounds.LevelStart);
        // With GoTime the text stands for 0.55 real seconds and fades over 0.2 more, which leaves
        // its opacity at 0; that is why Go sets it to 1 first.
        go.FadeTo(0, 0.2f).Delayed(GoTime).Unscaled().Then(() => go.Active = false);
    }
}
