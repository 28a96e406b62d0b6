using static Marigold.Content.Step;
using static Marigold.UI.WizardParameters;

namespace Marigold.Content;

/// <summary>A hand for a new player who sits on the cafe HUD and does nothing.</summary>
internal static class CafeNudges
{
    /// <summary>From here on, a player who sits is admiring the cafe.</summary>
    private const int LastLevel = 10;

    /// <summary>Seconds after which a nudge takes it that the player has gone another way.</summary>
    private const float Patience = 1.5f;

    public static void AddTo(Tutorial tutorial)
    {
        Nudge("decor_nudge").If(When.Is(IsDecorAvailable), When.Not(FirstChunkComplete)).Steps(
            Hand(Targets.Decorate),
            Hand(Targets.ShabbyDecor).PointingAt(Targets.ShabbyDecorPicture),
            Hand(Targets.BuyDecor));

        Nudge("play_nudge").Steps(
            Tap(Targets.Play, "tutorial/play").Bubble(WizardPointerOrientation.UpperLeft, lower: 56)
                .With(stage => (stage.interruptOnViewHide, stage.viewHideName) = (true, "CafeHUD")));

        Lesson Nudge(string name) => tutorial.Lesson(name).On(OnPlayHint).If(When.AtMost(CurrentLevel, LastLevel)).AsHint();
    }

    private static Step Hand(string target) => Tap(target).FromAbove().With(stage => stage.patience = Patience);
}
