using Marigold.Content;

namespace Marigold.Workbench;

public static class DeveloperShots
{
    public static void Menu(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe01", level: 12).AsDebugBuild().Tap("Settings").TapVersion();
        shot.Take();
        game.Tap("Pick level").Wait(1);
        shot.Take("picker");
    }

    public static void SampleAgents(Shot shot)
    {
        using var game = Playtest.Empty();
        Runtime.Scenes.Open("Gathering", GatheringScene.Build());
        Camera.Main!.Size *= Stage.Narrowness;
        game.Wait(47);
        shot.Take();
    }
}
