namespace Marigold.Testing;

// The windows around a level.
public sealed partial class Playtest
{
    /// <summary>Goes from the cafe through the start window into the next level, as a player does.</summary>
    /// <param name="buffs">The names of the toggles to switch on.</param>
    public Playtest StartLevel(params string[] buffs) => StartLevel(() => Array.ForEach(buffs, buff => Tap(buff)));

    /// <summary>Switches off any buff that a lesson had the player switch on.</summary>
    public Playtest StartLevelUnaided() => StartLevel(() => SwitchBuffs(toggle => toggle.IsOn));

    /// <summary>Switches on every buff that has a charge.</summary>
    public Playtest StartLevelAided() => StartLevel(() => SwitchBuffs(toggle => toggle is { IsOn: false, Interactable: true }));

    private void SwitchBuffs(Func<Toggle, bool> which) => Runtime.Scenes.FindAll<BoosterToggleUI>()
        .Where(buff => buff.IsRunning && which(buff.toggle)).ToList().ForEach(buff => Tap(buff.toggle));

    private Playtest StartLevel(Action chooseBuffs)
    {
        if (!IsOnTheWayToCook)
            PassStartWindow(chooseBuffs);
        return WaitUntil(() => Find<PlayerController>().isGameSession, what: "the level to start");
    }

    private void PassStartWindow(Action chooseBuffs)
    {
        if (AcceptDeliveries().Tap("Play").Wait(0.1f).Sees("RecommendationWindow"))
            Tap("Not now");
        WaitUntil(() => Runtime.Views.Active.All(HasComeIn) && Sees("Start"), what: "a start window").Step(2).FollowTutorial();
        chooseBuffs();
        Tap("Start");
    }
}
