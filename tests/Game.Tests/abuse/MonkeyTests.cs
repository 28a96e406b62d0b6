namespace Marigold.Game.Tests;

public sealed class MonkeyTests
{
    private const int Frames = 1200;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(64)] // starts over from the settings just after a save has failed
    [InlineData(15)] // a continue bought for the last guest
    [InlineData(17)] // a start cut short by the game's end
    [InlineData(18)] // a trophy road that the content has made longer or shorter
    [InlineData(24)] // energy collected on the map from chunks that are filling
    public void The_game_survives_the_monkey(int seed)
    {
        var run = Monkey.Run(seed, Frames);

        Assert.True(run.Failure is null, run.Failure);
    }

    [Fact]
    public void A_seed_replays_exactly()
    {
        const int InTheLounge = 5;

        Assert.Equal(Monkey.Run(InTheLounge, Frames).Fingerprint, Monkey.Run(InTheLounge, Frames).Fingerprint);
    }
}
