namespace Marigold.Content;

/// <summary>Shows how far a lost level came. The level stands still behind it, and ends when it is left.</summary>
public static class LoseWindow
{
    public const string Name = "LoseWindow";

    /// <summary>The message that leads here from the pause and from an offer.</summary>
    public const string GiveUp = "GiveUp";

    public static void AddTo(UIShell ui)
    {
        var mari = new Image(Portraits.Picture(Portraits.MariSulking, turn: -14)).Sized(320, 440).Bobbing(5, seconds: 1.4f);
        var card = new Card("lose/title", width: 1240, Tone.Close, hasClose: false).Holding(new Row(20).FillWidth().Holding(
            mari,
            new Column(28).FillWidth().Growing().Holding(
                Boxes.Inset(LevelLists.Results()).FillWidth(),
                Labels.Body("lose/comfort"),
                new Row(28).Holding(
                    new GlossyButton("lose/leave", Tone.Plain).Closes().As(out var leave),
                    new GlossyButton("lose/retry", Tone.Go).Closes().CallsHub(hub => hub.OnPlayButtonClick())))));
        var window = ui.Windows.Add(LevelFlow.Guarded(card, Name, settles: LevelFlow.StrayTapGrace).GoesBackWith(leave));

        ui.AddToFlow(flow => LevelFlow.AfterFailure(flow, "OnLevelLose", window)
            .OnEnter(() => UISounds.Play(Sounds.Defeat)).OnExit(EndLevel).On(UIFlow.Close, UIFlow.Cafe));
    }

    public static GlossyButton GiveUpButton() => new GlossyButton("level/give_up", Tone.Close).Sends(GiveUp);

    private static void EndLevel()
    {
        UIScene.Hub.OnLevelExitButtoClick();
        Runtime.Scenes.Find<CookingGame>()?.LevelLose();
    }
}
