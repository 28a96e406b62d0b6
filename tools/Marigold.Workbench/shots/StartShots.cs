/*
 * Pictures a first run twice: one second after starting, and online once Accept has come up.
 */
namespace Marigold.Workbench;

public static class StartShots
{
    public static void Loading(Shot shot)
    {
        using var game = Playtest.FirstRun().Wait(1);
        shot.Take();
    }

    public static void Consent(Shot shot)
    {
        using var game = Playtest.FirstRun(online: true).WaitFor("Accept").Wait(1);
        shot.Take();
    }
}
