namespace Marigold.Testing;

// The windows around a level.
public sealed partial class Playtest
{
    /// <summary>Goes from the cafe through the start window into the next level, as a player does.</summary>
    /// <param name="buffs">The names of the toggles to switch on.</param>
    public Playtest StartLevel(params string[] buffs)
    {
        if (AcceptDeliveries().Tap("Play").Wait(0.1f).Sees("RecommendationWindow"))
            Tap("Not now");
        foreach (var buff in buffs)
            Tap(buff);
        return Tap("Start").WaitUntil(() => Find<PlayerController>().isGameSession, what: "the level to start");
    }
}
