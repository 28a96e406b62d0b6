namespace Marigold.Testing;

// The pupil, who knows nothing but where the pointer is.
public sealed partial class Playtest
{
    /// <summary>Seconds for which a step is looked at before it is followed.</summary>
    private const float ReadingTime = 0.35f;

    private const float LongestLesson = 90;

    private WizardController? lessons;
    private DialogueController? dialogues;

    /// <summary>Called once at each step or line, when it is on the screen and before it is followed.</summary>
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
    /// <param name="until">Stops when the step or line of this name is on the screen.</param>
    public Playtest FollowTutorial(string? until = null)
    {
        var seen = "";
        for (var deadline = Clock.Now.AddSeconds(LongestLesson); Guidance is { } step; Step(2))
        {
            if (Clock.Now > deadline)
                throw Failure($"The tutorial is stuck at \"{step}\". {Situation}");
            if (Wait(ReadingTime).Guidance != step)
                continue;

            if (step != seen && (Pointer is not null || Lessons!.wizardView.overlayView.IsVisible))
            {
                if (step == until)
                    return this;
                seen = step;
                BeforeFollowing?.Invoke(step);
            }
            else if (Pointer is { } point)
            {
                TapAt(point);
            }
            else if (Runtime.Popups.AnyVisible || Lessons!.wizardView.HasStoodAside)
            {
                TapWayOut();
            }
        }
        return until is null ? this : throw Failure($"The tutorial ended before \"{until}\". {Situation}");
    }

    /// <summary>Until a lesson or a dialogue has begun.</summary>
    public Playtest WaitForTutorial() => WaitUntil(() => Guidance is not null, what: "a lesson or a dialogue");

    /// <summary>Plays on through a level. Between levels it buys decor, and otherwise does only what the tutorial asks.</summary>
    public Playtest PlayFirstHour(int lastLevel = 15)
    {
        const int MostLosses = 3;
        for (var losses = 0; ReturnToCafe().Find<CookingGame>().cafe.currentLevelNumber <= lastLevel;)
        {
            if (!IsOnTheWayToCook && TryBuyNextDecor())
                continue;
            if (!EnergyController.IsFree && Find<EnergyController>().Lives < CafeController.currentCafe!.levelEnergyCost)
                CollectChunkEnergy();
            if (!StartLevel().PlayLevel().IsWon && ++losses > MostLosses)
                throw Failure($"Level {CafeController.currentCafe!.currentLevelNumber} is lost again. {Situation}");
        }
        return this;
    }
}
