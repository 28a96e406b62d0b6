namespace Marigold.Content;

/// <summary>The cheer between a win and its window, and the confetti that goes on falling over it.</summary>
public static class Celebration
{
    private const int ConfettiCount = 110;

    /// <summary>Real seconds for which the cheer is up.</summary>
    private const float CheerTime = 1.5f;

    private static readonly Color[] Colors = [Palette.Marigold, Palette.Coral, Palette.Teal, Palette.Leaf, Palette.Violet, Palette.White];

    public static void AddTo(UIShell ui, VictoryUISound sounds)
    {
        var chance = new Chance(seed: 3);
        var cheer = new Widget("Cheer").At(0, 200).Holding(
            Ornaments.Rays(900), Labels.Of("win/cheer", TextStyles.Logo with { Size = 150, Color = Tone.Gold.Light }));
        cheer.With(
            new TweenAnimation(FXAnimController.WinAnimation, node =>
                node.Tween(CheerTime, t => node.Scaled(CheerSize(t))).Eased(Ease.Linear)),
            new OnEnabledEvent(sounds.VictorySoundPlay));

        var parent = new Widget("Celebration").Fill().Hidden()
            .Holding(Enumerable.Range(0, ConfettiCount).Select(_ => Confetto(chance))).Holding(cheer.Scaled(0));

        // In this order: an animation answers to its id only once it has been shown.
        ui.AboveWindows.Holding(parent).With(new WinLevelFX { parent = parent }, new FXAnimController());
    }

    private static float CheerSize(float t) => Ease.OutBack(Maths.Clamp01(t * 4)) * Maths.Clamp01((1 - t) * 10);

    /// <summary>Falls once through the screen, whatever its height, swaying and tumbling.</summary>
    private static Panel Confetto(Chance chance)
    {
        var (across, seconds, delay) = (chance.Value, chance.Range(1.8f, 3f), chance.Range(0, 2f));
        var (sway, turns) = (chance.Range(20f, 60f), chance.Range(-3f, 3f));
        var piece = new Panel(chance.Pick(Colors), radius: 5).Sized(20, 36).Pinned(new Vector2(across, 1), 0, 40).Floating().Veiling();
        return piece.With(TweenAnimation.OnShow(node => node.Tween(seconds, t =>
        {
            var fall = (((Widget)node.Parent!).Rect.Height + 80) * t;
            node.At(sway * float.SinPi(t * 4 + across * 9), 40 - fall).Turned(roll: 360 * turns * t);
            node.LocalScale = new Vector3(float.CosPi(t * 7 + turns), 1, 1);
        }).Eased(Ease.Linear).Delayed(delay).Unscaled()));
    }
}
