namespace Marigold.Workbench;

/// <summary>Plays a level on its own, away from the campaign.</summary>
internal static class Trial
{
    /// <summary>Seconds. Short enough for the player's timing, and three times as quick to play as a screen's frames.</summary>
    public const float FrameLength = 1 / 20f;

    /// <summary>Arrives before the level with the kitchen that a player has by then.</summary>
    public static Playtest Before(LevelId level, int randomSeed = 0, bool isUpgraded = true)
    {
        var game = Playtest.InCafe(level.Cafe, level.Number, seed: SeedKitchen, randomSeed: randomSeed);
        game.FrameLength = FrameLength;
        return game;

        void SeedKitchen() => Seeds.RecommendedKitchen(level.Cafe, isUpgraded ? level.Number : 0);
    }
}
