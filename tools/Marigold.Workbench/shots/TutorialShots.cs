namespace Marigold.Workbench;

public static class TutorialShots
{
    /// <summary>Every line and every step that waits for a tap, in the order in which a new player meets them.</summary>
    public static void FirstHour(Shot shot)
    {
        using var game = Playtest.FirstRun().WaitForCafe();
        game.FrameLength = Trial.FrameLength;
        var count = 0;
        game.BeforeFollowing = step =>
        {
            game.Wait(0.4f);
            shot.Take($"{++count:00}-{step.Replace(' ', '-')}");
        };
        game.PlayFirstHour();
    }
}
