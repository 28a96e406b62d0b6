using Marigold.Content;

namespace Marigold.Testing;

// The player at the stove.
public sealed partial class Playtest
{
    /// <summary>Seconds. No level lasts nearly as long, so one that does is stuck.</summary>
    private const float LongestLevel = 600;

    /// <summary>Starts the cafe's next level without its windows, and waits until the cook takes taps.</summary>
    public Playtest EnterKitchen()
    {
        var cook = Find<PlayerController>();
        if (Find<CookingGame>() is { isGameActive: false, IsAboutToStart: false })
        {
            UIScene.Hub.doShowStartLevelWindow = false;
            UIScene.Hub.OnPlayButtonClick();
        }
        return WaitUntil(() => cook.isGameSession, what: "the level to start");
    }

    /// <summary>Plays the running level, or else the next, until it is won or has failed. The window that follows is left open.</summary>
    public LevelResult PlayLevel(Pace? pace = null)
    {
        var started = EnterKitchen().Clock.Now;
        var isWon = Cook(until: () => false, pace);
        var reached = CookingGame.currentTasks.ToDictionary(task => task.Key, task => task.Value.value);
        return new LevelResult(isWon is true, reached, (float)(Clock.Now - started).TotalSeconds);
    }

    /// <summary>Plays like <see cref="PlayLevel"/> until the condition holds, and fails if the level ends first.</summary>
    public Playtest PlayUntil(Func<bool> condition, Pace? pace = null) => EnterKitchen().Cook(condition, pace) is null
        ? this
        : throw Failure($"The level ended before the moment that was played for. {Situation}");

    public Playtest PlayFor(float seconds, Pace? pace = null)
    {
        var end = EnterKitchen().Clock.Now.AddSeconds(seconds);
        return PlayUntil(() => Clock.Now >= end, pace);
    }

    /// <returns>Whether the level was won; null if it is still running.</returns>
    private bool? Cook(Func<bool> until, Pace? pace)
    {
        bool? isWon = null;
        using var win = CookingGame.OnLevelWin.Add(() => isWon = true);
        using var failure = CookingGame.OnOfferContinue.Add(() => isWon = false);
        var player = new LevelPlayer(this, Find<CookingGame>(), pace ?? Pace.Practised);
        for (var deadline = Clock.Now.AddSeconds(LongestLevel); isWon is null && !until(); player.Act())
        {
            if (Clock.Now > deadline)
                throw Failure($"The level has not ended after {LongestLevel} s. {Situation}");
            FollowTutorial();
        }
        return isWon;
    }
}
