using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>What the tests of the tutorial share.</summary>
internal static class Pupil
{
    /// <summary>Seconds. Levels play three times as fast with it.</summary>
    private const float LongFrame = 1 / 20f;

    public static Playtest NewGame() => Quick(Playtest.FirstRun().WaitForCafe());

    /// <summary>In the first cafe, with only the named lessons still to come.</summary>
    /// <param name="decor">Pieces of the cafe that are decorated.</param>
    public static Playtest Before(int level, string[] lessons, int? coins = null, int? cash = null, int decor = 0) =>
        Quick(Playtest.InCafe(level: level, coins: coins, cash: cash, seed: () =>
        {
            Seeds.TutorialDone(except: lessons);
            Seeds.BoosterCharges(1);
            if (decor > 0)
                Seeds.Decor("Cafe01", decor);
        }));

    /// <summary>Nothing of the tutorial is left: no stage, no shield, no flag, no stopped clock, no target on its layer.</summary>
    public static void AssertFree(this Playtest game)
    {
        Assert.Null(game.Wait(0.3f).Guidance);
        Assert.False(game.Sees("Shield") || UIScene.Hub.isWizard || game.Find<CafeCameraController>().isPause);
        Assert.Equal(1, Runtime.Time.Scale);
        Assert.DoesNotContain(Runtime.Scenes.FindAll<BoxCollider>(), box => box.Node.Layer == "wizardTarget");
        Assert.DoesNotContain(Runtime.Scenes.FindAll<EquipObject>(), equipment => equipment.noBurning || equipment.cookingTimeScale != 1);
    }

    /// <summary>The running level, or else the next, lets in guests of its own, and the player can serve them.</summary>
    public static void AssertPlaysOn(this Playtest game)
    {
        game.StartLevel().Step(2).FollowTutorial().AssertFree();
        game.PlayUntil(() => CookingGame.GetCurrentTask(TaskType.customers) >= 2);
        var level = game.Find<CookingGame>();
        Assert.Equal(level.currentLevel.tasks[TaskType.time].value > 0, level.levelTimerRunning);
    }

    private static Playtest Quick(Playtest game)
    {
        game.FrameLength = LongFrame;
        return game;
    }
}
