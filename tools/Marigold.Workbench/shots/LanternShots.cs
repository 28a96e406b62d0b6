namespace Marigold.Workbench;

/// <summary>Lantern Alley from shabby to finished, and at work.</summary>
public static class LanternShots
{
    private const string Cafe = "Cafe03";

    public static void Shabby(Shot shot) => DecorTour.Take(shot, Cafe, _ => 0);

    public static void Festival(Shot shot) => DecorTour.Take(shot, Cafe, _ => 1);

    public static void Neon(Shot shot) => DecorTour.Take(shot, Cafe, _ => 2);

    public static void Bamboo(Shot shot) => DecorTour.Take(shot, Cafe, _ => 3);

    public static void EveryChunk(Shot shot) => DecorTour.TakeChunks(shot, Cafe, first: 1, last: 4);

    public static void Rush(Shot shot) => BusyLevelShots.Take(shot, Cafe);

    public static void OutOfLives(Shot shot)
    {
        using var game = Playtest.InCafe(Cafe, level: 12).ReturnToCafe();
        while (LivesController.currentLivesStatus.CurrentLives > 0)
            game.Find<LivesController>().ConsumeLife();
        game.Tap("Play").DismissUntil("Start").Wait(1);
        shot.Take("start");
        game.Tap("Start").WaitForPopup("NoLivesPopup").Wait(1);
        shot.Take("popup");
    }
}
