using static Marigold.UI.WizardParameters;

namespace Marigold.Content;

/// <summary>A run of steps in the tutorial graph. Say when it comes, and then give its <see cref="Steps"/>.</summary>
public sealed class Lesson(Tutorial tutorial, string name, string key, string? cafe)
{
    private readonly List<When> conditions = [];
    private bool isInLevel;
    private bool isHint;
    private bool repeats;
    private bool isSideLesson;

    /// <summary>A lesson that was broken off comes again when the game is next started, and not at once.</summary>
    private bool wasBegun;

    /// <summary>As the level starts. Its guests, its clock and all burning wait until the lesson is over.</summary>
    public Lesson InLevel(int level)
    {
        isInLevel = true;
        return If(When.Equal(LevelStart, level));
    }

    /// <summary>On the calm cafe HUD, after any dialogue.</summary>
    public Lesson InCafe() => If(() => Tutorial.IsCafeCalm);

    public Lesson BeforeLevel(int level) => If(When.Equal(CurrentLevel, level)).InCafe();

    public Lesson InWindow(string view) => On(View(view));

    /// <summary>A trigger stays set until the lesson has begun.</summary>
    public Lesson On(string trigger)
    {
        tutorial.Stages.Triggers(trigger);
        return If(When.Trigger(trigger));
    }

    public Lesson If(params When[] more)
    {
        conditions.AddRange(more);
        return this;
    }

    public Lesson If(Func<bool> test) => If(When.Holds(test));

    /// <summary>
    /// It is never marked as done, so what starts it must be used up: a trigger, a level's number, or what the lesson has the player do.
    /// </summary>
    public Lesson Repeating()
    {
        repeats = true;
        return this;
    }

    /// <summary>It blocks nothing, repeats, reports nothing, and makes way for any other lesson.</summary>
    public Lesson AsHint()
    {
        isHint = true;
        return Repeating();
    }

    /// <summary>Analytics do not count it towards the main tutorial.</summary>
    public Lesson AsSideLesson()
    {
        isSideLesson = true;
        return this;
    }

    /// <summary>It is done on reaching its last step, or one with a gift. Quitting before that brings it back from the start.</summary>
    public void Steps(params Step[] steps)
    {
        var states = steps.Select((step, index) => tutorial.Stages.State($"{name} {index + 1}", Prepared(step, index))).ToList();
        foreach (var (index, step) in steps.Index())
        {
            var next = states.ElementAtOrDefault(index + 1) ?? tutorial.Idle;
            states[index].To(next, When.Trigger(OnClick));
            if (step.Goal is { } goal)
                states[index].To(next, goal);
        }

        var (first, last) = (steps[0].Stage, steps[^1].Stage);
        (first.completeKey, first.isCompleteKeyReadOnly) = (key, true);
        var marking = (Array.Find(steps, step => step.HasGift) ?? steps[^1]).Stage;
        if (!repeats)
            (marking.completeKey, marking.isCompleteKeyReadOnly) = (key, false);
        last.isExit = true;
        last.startSpawningCustomers = last.startLevelTimerAtTheEnd = isInLevel;

        // A lesson that was broken off waits for the next start of the game, even one that repeats: it would only break off again.
        var wasBrokenOff = () => !isHint && steps.Any(step => step.Stage.IsCutShort);
        When[] start =
        [
            When.Holds(() => first.IsDue && (repeats || !wasBegun) && !wasBrokenOff()), .. conditions, When.Holds(() => TryBegin(first)),
        ];
        if (isHint)
            tutorial.Idle.To(states[0], start);
        else
            tutorial.Stages.FromAny(states[0], [When.Not(IsMainTutActive), .. start]);
    }

    private WizardStage Prepared(Step step, int index)
    {
        var stage = step.Stage;
        (stage.anyCafe, stage.cafe) = (cafe is null, cafe is null ? null : Tutorial.FindCafe(cafe));
        if (isInLevel)
            (stage.levelSettings, stage.isNoBurn) = (new(spawnCustomersAtLevelStart: false, startTimerAtLevelStart: false), true);
        if (isHint)
            return step.AsHint().Stage;

        stage.doSendAnalyticEventOnComplete = true;
        (stage.analyticsStepID, stage.analyticsStepName) = (++tutorial.StepCount, $"{name}_{index + 1}");
        (stage.isSoftTutorial, stage.softTutorialName) = (isSideLesson, isSideLesson ? name : "");
        return stage;
    }

    // The last of the conditions. Outside a level, a lesson waits until its first step can be done.
    private bool TryBegin(WizardStage first)
    {
        var canBegin = isInLevel || (!tutorial.Dialogues.IsSpeaking && !Runtime.Popups.AnyVisible && IsWithinReach(first));
        wasBegun |= canBegin;
        return canBegin;
    }

    private bool IsWithinReach(WizardStage stage)
    {
        if (stage.requirement?.Invoke() == false)
            return false;
        return stage.highlightedObjectID.Length == 0
            || (tutorial.Controller.GetWizardObject(stage.highlightedObjectID) is { IsActiveInScene: true } target
                && (stage.isAnyclick || stage.doFocusCameraOnObject || tutorial.Controller.wizardView.CanBeTapped(target)));
    }
}
