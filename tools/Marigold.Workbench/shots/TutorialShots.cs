/*
 * Follows the tutorials and takes pictures on the way. Most methods seed a game in which all but
 * one tutorial is done, then let TakeEachStep hook the picture-taking into the game before
 * FollowTutorial or PlayFirstHour runs the steps. Nudges and TapNotTaken take their pictures by
 * hand instead.
 */
namespace Marigold.Workbench;

public static class TutorialShots
{
    /// <summary>Every line and every step, in the order in which a new player meets them.</summary>
    public static void FirstHour(Shot shot)
    {
        using var game = Playtest.FirstRun().WaitForCafe();
        TakeEachStep(game, shot).PlayFirstHour();
    }

    public static void PortoForno(Shot shot) => Opening(shot, "Cafe02", "porto_forno");

    public static void LanternAlley(Shot shot) => Opening(shot, "Cafe03", "lantern_alley");

    public static void NoChunk(Shot shot)
    {
        using var game = Playtest.InCafe(level: 10, cash: 100, seed: () => Seeds.TutorialDone(except: "no_chunk"));
        // Fetched once up front, so the loop below keeps testing this same chunk even if the
        // current one changes.
        var chunk = game.Find<PDecorationController>().GetCurrentChunk()!.decorChunk;
        game.Find<EnergyController>().SetLivesAmount(0);
        TakeEachStep(game, shot);
        while (!chunk.IsCompleted())
            game.WaitForTutorial().FollowTutorial();
    }

    public static void Nudges(Shot shot)
    {
        using var game = Playtest.InCafe(level: 3, cash: 20, seed: () => Seeds.TutorialDone("decor_nudge", "play_nudge"));
        foreach (var name in (string[])["decorate", "piece", "buy"])
        {
            // The pointer must be there before the tap below reads its value; tapping where it
            // points brings on the next nudge.
            game.WaitUntil(() => game.Pointer is not null).Wait(0.5f);
            shot.Take(name);
            game.TapAt(game.Pointer!.Value);
        }

        game.ReturnToCafe().WaitUntil(() => game.Pointer is not null).Wait(0.5f);
        shot.Take("play");
    }

    /// <summary>The hand pulses at a tap on another card of the shop while it points at the griddle's.</summary>
    public static void TapNotTaken(Shot shot)
    {
        using var game = Playtest.InCafe(level: 5, coins: 200, seed: () => Seeds.TutorialDone(except: "upgrade"));
        game.WaitForTutorial().FollowTutorial(until: "upgrade 2").Wait(0.5f);
        shot.Take("before");
        // First throws if no Batter label is on screen, and the short wait catches the pulse
        // before it fades.
        game.TapAt(Sight.Named("Batter").OfType<Label>().First(Sight.IsShown).ScreenRect.Center).Wait(0.15f);
        shot.Take("pulse");
    }

    private static void Opening(Shot shot, string cafe, string dialogue)
    {
        using var game = Playtest.InCafe(cafe, seed: () => Seeds.TutorialDone(except: dialogue));
        TakeEachStep(game, shot).WaitForTutorial().FollowTutorial();
    }

    /// <summary>
    /// Call this before following any step, since it only sets the hook; it returns the same game
    /// for chaining.
    /// </summary>
    private static Playtest TakeEachStep(Playtest game, Shot shot)
    {
        var count = 0;
        game.FrameLength = Trial.FrameLength;
        game.BeforeFollowing = step =>
        {
            // A lesson's words come up once what lies beneath has come to rest.
            var view = game.Find<WizardView>();
            // Goes on at once when there is no stage or its message is inactive; otherwise it
            // waits until the message is visible.
            game.WaitUntil(() => view.currentStage is null || !view.wizardMessageObject.Active || Sight.IsShown(view.wizardMessageObject),
                what: "the words of " + step).Wait(0.4f);
            // The count rises before it is formatted, so a first step named "upgrade 2" gives
            // "01-upgrade-2".
            shot.Take($"{++count:00}-{step.Replace(' ', '-')}");
        };
        return game;
    }
}
