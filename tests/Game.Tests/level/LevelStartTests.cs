/*
 * Checks how a level start is paid for, refused or broken off, with the rules driven directly in
 * the small kitchen that TinyKitchen sets up. Lives, time scale, pause and boosters are static and
 * outlive a scene, so several tests check that they are back at rest afterwards.
 */
namespace Marigold.Game.Tests;

public sealed class LevelStartTests : TinyKitchen
{
    private static int Energy => EnergyController.currentLivesStatus.CurrentLives;

    /// <summary>
    /// The first cafe is free at level 9, even with no energy, and costs 10 from level 10. Another
    /// cafe costs 10 from level 1: 25 leaves 15, and 9 is too little and stays 9.
    /// </summary>
    [Theory]
    [InlineData(true, 9, 0, 0, true)]
    [InlineData(true, 10, 10, 0, true)]
    [InlineData(false, 1, 25, 15, true)]
    [InlineData(false, 1, 9, 9, false)]
    public void Energy_is_taken_once_when_play_begins_and_the_level_entered_after_the_delay(
        bool isFirstCafe, int level, int energy, int left, bool starts)
    {
        (Cafe.isFirstCafe, Cafe.currentLevelNumber) = (isFirstCafe, level);
        Game.Find<EnergyController>().SetLivesAmount(energy);
        var refusals = 0;
        CookingGame.OnNoEnergy.Add(() => refusals++);

        // Three calls make one start or three refusals. The energy is still whole when the game
        // turns active and is taken only once StartGameDelay has passed.
        Rules.CheckLivesToStart(1);
        Rules.CheckLivesToStart(1);
        Assert.Equal((energy, false), (Energy, Rules.isGameActive));

        Game.Wait(1.1f);
        Rules.CheckLivesToStart(1);
        Assert.Equal((energy, starts, starts ? 0 : 3), (Energy, Rules.isGameActive, refusals));

        Game.Wait(Rules.StartGameDelay);
        Assert.Equal(left, Energy);
    }

    [Fact]
    public void After_the_last_level_a_start_costs_nothing()
    {
        Cafe.currentLevelNumber = 3;
        var before = Energy;

        UIController.OnPlayClick.Raise(false);
        UIController.OnStartLevelClick.Raise(0);
        Game.Wait(1);

        Assert.Equal((before, false), (Energy, Rules.isGameActive));
    }

    /// <summary>
    /// The second LevelLose must do nothing: one life and one attempt are counted, not two. The
    /// pause is lifted as well, or time would stand still in the cafe.
    /// </summary>
    [Fact]
    public void Giving_up_from_the_pause_during_the_start_delay_costs_one_life_and_leaves_a_cafe_at_rest()
    {
        Rules.livesType = CookingGame.LivesType.Lives;
        var lives = LivesController.currentLivesStatus.CurrentLives;
        Rules.CheckLivesToStart(0);
        Game.Wait(1);
        PauseController.Pause();

        Rules.LevelLose();
        Rules.LevelLose();
        Game.Wait(5);

        Assert.Equal((lives - 1, 1), (LivesController.currentLivesStatus.CurrentLives, Rules.attemptsAmount));
        Assert.Equal((1f, false), (Runtime.Time.Scale, PauseController.isPause));
        Assert.False(Cook.isGameSession || Menu.Machine.isCooking || Menu.Machine.isDishReady);
        Assert.Empty(Present);
    }

    /// <summary>
    /// The offer holds time still, and unloading the scene takes away whatever would have ended it,
    /// so the unloading itself must set time and buff right.
    /// </summary>
    [Fact]
    public void A_scene_that_goes_away_during_the_offer_leaves_time_running_and_no_buff_on()
    {
        Boosters.Add(twiceCoins: new(1));
        UIController.OnTwiceCoinsBoosterActive.Raise(true);
        Start((TaskType.time, 1), (TaskType.money, 10));
        WaitForMessage("OnContinueOffer");

        Runtime.Scenes.Unload(Scene);

        Assert.Equal((1f, false), (Runtime.Time.Scale, Boosters.IsActive(BoosterType.twiceCoins)));
    }
}
