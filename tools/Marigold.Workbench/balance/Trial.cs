namespace Marigold.Workbench;

/// <summary>Plays a level on its own, away from the campaign.</summary>
internal static class Trial
{
    /// <summary>Seconds. Short enough for the player's timing, and three times as quick to play as a screen's frames.</summary>
    public const float FrameLength = 1 / 20f;

    /// <summary>By this level of the first cafe, the upgrades that the lessons insist on have been delivered.</summary>
    private const int AfterShoppingLessons = 8;

    /// <summary>Arrives before the level with the kitchen that a player has by then.</summary>
    /// <param name="isUpgraded">Otherwise the player has bought nothing since the lessons.</param>
    public static Playtest Before(LevelId level, int randomSeed = 0, bool isUpgraded = true)
    {
        var game = Playtest.InCafe(level.Cafe, level.Number, seed: SeedKitchen, randomSeed: randomSeed);
        game.FrameLength = FrameLength;
        return game;

        void SeedKitchen()
        {
            var lessons = LevelId.CafeNamed(level.Cafe).isFirstCafe ? Math.Min(level.Number, AfterShoppingLessons) : 0;
            Seeds.RecommendedKitchen(level.Cafe, isUpgraded ? level.Number : lessons);
        }
    }
}
