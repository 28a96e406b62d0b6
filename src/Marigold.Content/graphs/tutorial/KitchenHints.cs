using static Marigold.Content.Step;
using static Marigold.UI.WizardParameters;

namespace Marigold.Content;

/// <summary>A hand for every id that <see cref="PromtController"/> can name, in any cafe. It has no words and blocks nothing.</summary>
public static class KitchenHints
{
    /// <summary>They share the key of this name.</summary>
    public const string Name = "kitchen_hints";

    internal static void AddTo(Tutorial tutorial)
    {
        var key = tutorial.AddKey(Name);
        for (var id = 1; id <= FloorPlan.MostStations; id++)
            Add(Tap(Targets.Station(id)), When.Equal(EquipPromtID, id));
        Add(Tap(Targets.Bin).FromAbove(), When.Equal(EquipPromtID, PromtController.TrashbinPromtID));

        foreach (var slot in Enumerable.Range(0, FloorPlan.GuestSlots))
        {
            Add(Tap(Targets.Guest(slot)), When.Equal(EquipPromtID, PromtController.CustomerPromtID(slot)));
            foreach (var stacks in Enumerable.Range(2, slot))
            {
                var sweep = Tap(Targets.Tips(slot)).With(stage => (stage.pointer, stage.tipsStacksAmount) = (WizardPointer.Tips, stacks));
                Add(sweep, When.Equal(TipsPromtSlotID, slot), When.Equal(TipsPromtStacksAmount, stacks));
            }
        }

        void Add(Step step, params When[] conditions)
        {
            var stage = step.AsHint().Stage;
            (stage.anyCafe, stage.isExit, stage.completeKey, stage.isCompleteKeyReadOnly) = (true, true, key, true);

            // No breath is taken: the hand moves on as fast as the player does.
            stage.showStageDelay = stage.endStageDelay = 0;
            var name = $"hint {stage.highlightedObjectID}{(stage.tipsStacksAmount > 0 ? $" of {stage.tipsStacksAmount}" : "")}";
            tutorial.Idle.Then(name, [.. conditions, When.Holds(() => stage.IsDue)]).With(stage).To(tutorial.Idle, When.Trigger(OnClick));
        }
    }
}
