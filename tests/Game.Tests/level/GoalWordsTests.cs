/*
 * Checks that a goal's sentence changes between one and several, and that seconds are written as
 * minutes and seconds, 90 becoming 1:30.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class GoalWordsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each row, so each row opens its own playtest and Dispose
    /// ends it.
    /// </summary>
    private readonly Playtest game = Playtest.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(TaskType.money, 1, "Earn 1 coin")]
    [InlineData(TaskType.money, 85, "Earn 85 coins")]
    [InlineData(TaskType.customers, 1, "Serve a guest")]
    [InlineData(TaskType.customers, 7, "Serve 7 guests")]
    [InlineData(TaskType.time, 90, "Serve all you can in 1:30")]
    public void Each_goal_reads_right_for_one_and_for_more(TaskType type, int value, string words) =>
        Assert.Equal(words, GoalLook.InWords(new CookTask(type, value, isInstant: false)));
}
