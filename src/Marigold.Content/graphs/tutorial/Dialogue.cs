using static Marigold.UI.DialogueParameters;

namespace Marigold.Content;

/// <summary>A run of lines, spoken on the calm cafe HUD. Say when it comes, and then give its <see cref="Lines"/>.</summary>
public sealed class Dialogue(Tutorial tutorial, string name, string key, string cafeId)
{
    /// <summary>Degrees by which a speaker at the right turns towards the words.</summary>
    private const float Turn = 14;

    private readonly List<When> conditions = [];
    private readonly Cafe? cafe = Tutorial.FindCafe(cafeId);
    private bool repeats;

    public static DialogueStage Mari(Term text) => Line(Portraits.MariHappy, text, DialoguePosition.Left);

    public static DialogueStage MariSadly(Term text) => Line(Portraits.MariSad, text, DialoguePosition.Left);

    public static DialogueStage Guest(Appearance guest, Term text) => Line(Portraits.Bust(guest), text, DialoguePosition.Right);

    public static Picture PortraitOf(Model bust) => Portraits.Picture(bust, Turn);

    public Dialogue AfterLevel(int level) => If(When.Equal(CafeID, cafe?.cafeWizardID ?? -1), When.Equal(LevelComplete, level));

    public Dialogue On(string trigger)
    {
        tutorial.Lines.Triggers(trigger);
        return If(When.Trigger(trigger));
    }

    public Dialogue If(params When[] more)
    {
        conditions.AddRange(more);
        return this;
    }

    /// <inheritdoc cref="Lesson.Repeating"/>
    public Dialogue Repeating()
    {
        repeats = true;
        return this;
    }

    /// <summary>It is marked as done on reaching its last line. Quitting before that brings it back from the start.</summary>
    /// <returns>The last line, which may start a lesson or the first level.</returns>
    public DialogueStage Lines(params DialogueStage[] lines)
    {
        var (state, way) = (tutorial.Silence, (When[])[When.Holds(IsDue), .. conditions]);
        foreach (var (index, line) in lines.Index())
        {
            line.cafe = cafe;
            (state, way) = (state.Then($"{name} {index + 1}", way).With(line), [When.Trigger(OnClick)]);
        }
        state.To(tutorial.Silence, way);

        lines[0].isFirst = lines[^1].isLast = true;
        lines[^1].completeKey = repeats ? "" : key;
        return lines[^1];
    }

    private static DialogueStage Line(Model bust, Term text, DialoguePosition side) =>
        new() { portrait = PortraitOf(bust), text = text, position = side };

    private bool IsDue() => cafe is not null && cafe == CafeController.currentCafe && Tutorial.IsCafeCalm
        && !Runtime.Preferences.Has(key) && !tutorial.Stages.GetBool(WizardParameters.IsMainTutActive);
}
