/*
 * Checks the selector that picks the event's levels by the stars earned and draws extra limits for
 * them. The first test asks the real pool for star counts from 0 to beyond the goal. The second
 * builds a selector with a single level and sets chance and weights to 0 or 1, so that the random
 * draw has only one possible outcome.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class EndlessLevelTests
{
    [Fact]
    public void The_pool_has_levels_for_every_difficulty_and_they_grow_with_the_stars_from_the_first_level_on()
    {
        using var game = Playtest.AtTheFair(stars: 170);
        var selector = game.Find<InifiniteLevelsSelector>();

        // The cafe asks for its level on arriving, which may come before the selector has started.
        var hardest = selector.levels.Where(setting => setting.levelComplexity == 6).Select(setting => setting.level);
        Assert.Contains(LevelController.currentLevel, hardest);

        // Runs past the goal, so the selector has to answer there too.
        var chosen = Enumerable.Range(0, DonutDays.Event.Goal + 50).Select(selector.GetLevelSetting).ToList();

        // OrderBy is stable, so the lists are equal exactly when the complexity never falls.
        Assert.Equal(chosen.OrderBy(setting => setting.levelComplexity), chosen);
        Assert.Equal(selector.levels.Count, chosen.Distinct().Count());
    }

    /// <summary>
    /// No limits come from a chance of 0, or from a chance of 1 with all weights 0. In the last
    /// case two are drawn, but only the burnt limit is allowed, so one remains.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1, true, 0)]
    [InlineData(1, 0, 0, 0, true, 0)]
    [InlineData(1, 1, 0, 0, true, 1)]
    [InlineData(1, 0, 1, 0, true, 2)]
    [InlineData(1, 0, 0, 1, true, 3)]
    [InlineData(1, 0, 1, 0, false, 1)]
    public void Limits_are_drawn_by_their_weights_once_between_two_levels(float chance, int one, int two, int three, bool all, int limits)
    {
        using var game = Playtest.Empty();
        // The level brings a thrown goal of its own, yet two cases expect a sum of 0, so it must
        // not reach the tasks.
        var setting = new InifiniteLevelsSelector.InfiniteLevelSetting
        {
            level = new Level { goals = { [TaskType.thrown] = 1 } },
            limitationsChance = chance,
            limitProbability = new() { oneLimit = one, twoLimit = two, threeLimit = three },
        };
        var selector = new InifiniteLevelsSelector
        {
            gameEvent = DonutDays.Event,
            stages = [new() { levelID = 9 }],
            levels = [setting],
            promptSettings = [new() { levelNumber = 1, promptDelay = 4 }, new() { levelNumber = 2, promptDelay = 9 }],
            useNoBurnt = true,
            useNoAngry = all,
            useNoTrown = all,
        };

        selector.LoadEventLevel(doShowStartWindow: false);
        // Turns the chance round before the second load. A new draw would then come out
        // differently, so the expected count also proves that the first draw was kept.
        setting.limitationsChance = 1 - chance;
        selector.LoadEventLevel(doShowStartWindow: false);

        Assert.Equal((limits, 4), (LevelController.currentLevel!.tasksList.Sum(task => task.value), setting.level.promptDelay));
    }
}
