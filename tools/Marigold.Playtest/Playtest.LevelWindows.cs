namespace Marigold.Testing;

// The windows around a level.
public sealed partial class Playtest
{
    /// <summary>Goes from the cafe through the start window into the next level, as a player does.</summary>
    /// <param name="buffs">The names of the toggles to switch on.</param>
    public Playtest StartLevel(params string[] buffs)
    {
        if (!IsOnTheWayToCook)
            PassStartWindow(buffs);
        return WaitUntil(() => Find<PlayerController>().isGameSession, what: "the level to start");
    }

    private void PassStartWindow(string[] buffs)
    {
        if (AcceptDeliveries().Tap("Play").Wait(0.1f).Sees("RecommendationWindow"))
            Tap("Not now");
        WaitUntil(() => Runtime.Views.Active.All(HasComeIn) && Sees("Start"), what: "a start window").Step(2).FollowTutorial();
        foreach (var buff in buffs)
            Tap(buff);
        Tap("Start");
    }
}
