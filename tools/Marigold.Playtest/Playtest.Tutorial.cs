namespace Marigold.Testing;

// The pupil, who knows nothing but where the pointer is.
public sealed partial class Playtest
{
    /// <summary>Seconds for which a step is looked at before it is followed.</summary>
    private const float ReadingTime = 0.35f;

    private const float LongestLesson = 90;

    private WizardController? lessons;
    private DialogueController? dialogues;

    /// <summary>Called at each step or line that waits for a tap, before that is given.</summary>
    public Action<string>? BeforeFollowing { get; set; }

    /// <summary>The line or the step that is running, such as "pancakes 2"; null for none, and for a hint.</summary>
    public string? Guidance => Dialogues is { IsSpeaking: true } ? Dialogues.dialoguesGraph.Current!.Name
        : Lessons?.EnteredStage is { isHint: false } stage ? stage.State.Name : null;

    /// <summary>Where the pointer of a lesson or a hint asks for a tap now. For "tap to go on", the middle of the screen.</summary>
    public Vector2? Pointer => Dialogues is { IsSpeaking: true } ? (Runtime.Popups.AnyVisible ? null : Sight.Screen.Center)
        : Lessons?.wizardView is not { AwaitsTap: true } view ? null
        : view.anyClickButton.Active ? Sight.Screen.Center : view.frame.ScreenRect.Center;

    private WizardController? Lessons => lessons ??= Runtime.Scenes.Find<WizardController>();

    private DialogueController? Dialogues => dialogues ??= Runtime.Scenes.Find<DialogueController>();

    /// <summary>Follows the running lesson or dialogue, and any that comes right after it, by tapping only where the pointer is.</summary>
    /// <param name="until">Stops when the step or line of this name waits for its tap.</param>
    public Playtest FollowTutorial(string? until = null)
    {
        for (var deadline = Clock.Now.AddSeconds(LongestLesson); Guidance is { } step; Step(2))
        {
            if (Clock.Now > deadline)
                throw Failure($"The tutorial is stuck at \"{step}\". {Situation}");
            if (Wait(ReadingTime).Guidance != step)
                continue;

            if (Pointer is null && Runtime.Popups.AnyVisible)
                TapWayOut();
            else if (Pointer is not null && step == until)
                return this;
            else if (Pointer is not null)
                Follow(step);
        }
        return until is null ? this : throw Failure($"The tutorial ended before \"{until}\". {Situation}");
    }

    /// <summary>Until a lesson or a dialogue has begun.</summary>
    public Playtest WaitForTutorial() => WaitUntil(() => Guidance is not null, what: "a lesson or a dialogue");

    /// <summary>Plays a new game through a level, as a player who buys decor and does nothing else that the tutorial does not ask for.</summary>
    public Playtest PlayFirstHour(int lastLevel = 15)
    {
        const int MostLosses = 3;
        for (var losses = 0; ReturnToCafe().Find<CookingGame>().cafe.currentLevelNumber <= lastLevel;)
        {
            if (!IsOnTheWayToCook && TryBuyNextDecor())
                continue;
            if (!EnergyController.IsFree && EnergyController.currentLivesStatus.CurrentLives < CafeController.currentCafe!.levelEnergyCost)
                CollectChunkEnergy();
            if (!StartLevel().PlayLevel().IsWon && ++losses > MostLosses)
                throw Failure($"Level {CafeController.currentCafe!.currentLevelNumber} is lost again. {Situation}");
        }
        return this;
    }

    private void Follow(string step)
    {
        BeforeFollowing?.Invoke(step);
        if (Guidance == step && Pointer is { } point)
            TapAt(point);
    }
}
