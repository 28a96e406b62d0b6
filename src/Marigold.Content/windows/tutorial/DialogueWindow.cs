namespace Marigold.Content;

/// <summary>The speaker and the line, over the dimmed HUD. A tap anywhere goes on.</summary>
public static class DialogueWindow
{
    public static readonly ViewId Id = new("General", "Dialogues");

    internal static DialogueController Build(UIShell ui, StateGraph lines)
    {
        var box = new SpeechBox("Line", width: 1320, portraitWidth: 380, TextStyles.Heading with { LineHeight = 1.25f });
        var goOn = new Button("Next line").Fill().Holding(new Panel(Surfaces.Dim.WithAlpha(0.3f)).Fill());
        // A line is spoken over the cafe. A window that comes up meanwhile has the screen until it goes.
        var spoken = new Widget("Lines").Fill().Holding(goOn, box).With(new GivesWay { Category = Framing.WindowCategory });
        var view = ui.AboveWindows.Add(new View(Id.Category, Id.Name).Holding(spoken).HasNoWayBack());
        var controller = new DialogueController
        {
            dialoguesGraph = lines,
            dialogueView = ui.Root.Attach(new DialogueView
            {
                boxView = view,
                dialogueObject = box,
                leftPoint = box.Place(Anchor.Bottom, -120, 60, hasSpeakerAtLeft: true),
                rightPoint = box.Place(Anchor.Bottom, 120, 60, hasSpeakerAtLeft: false),
                textField = box.Text,
                imagesParent = box.Speakers,
                portrait = box.AddSpeaker(),
            }),
        };
        goOn.OnClick(controller.OnClick);
        return controller;
    }
}
