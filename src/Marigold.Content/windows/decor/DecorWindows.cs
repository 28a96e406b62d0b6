namespace Marigold.Content;

/// <summary>Decorating, from the HUD's button through the two windows to the celebration of a finished chunk.</summary>
public static class DecorWindows
{
    /// <summary>The chunk's progress bar, which is up for as long as the player is decorating.</summary>
    public static readonly ViewId ProgressId = new("HUD", "ChunkProgress");

    /// <summary>The first cafe has no way to its decor before this level.</summary>
    public const int FirstLevel = 2;

    private const string Landing = "Decor/Landing";
    private const string Celebrating = "Decor/Celebrating";

    /// <summary>Seconds in which no window is in front of a new piece.</summary>
    private const float LandingTime = 1.2f;

    /// <returns>The dot on the HUD's button.</returns>
    public static Node AddTo(UIShell ui)
    {
        var button = ui.CafeHud.Put(HudPlace.Decorate, new HudButton("decor/decorate", Icons.Brush)).Marked(Targets.Decorate)
            .Calls((PDecorationController decoration) => decoration.SelectCurrentChunk());
        ui.Root.With(new UIElementsController { uiElements = [new(FirstLevel, button)] });
        ui.Hud.Add(Progress());
        var (chunk, decor) = (ui.Windows.Add(ChunkWindow.Build()), ui.Windows.Add(DecorationWindow.Build()));
        ui.AddPopup("ChunkCompletePopup", ChunkCompletePopup.Build);

        ui.AddToFlow(flow =>
        {
            flow.State(UIFlow.Cafe).On("ChunkSelectedToEdit", chunk.Name);
            Step(chunk.Name).Shows(chunk.Id).On("DecorSelectedToEdit", decor.Name).On(UIFlow.Close, UIFlow.Cafe)
                .OnExit(() => Runtime.Scenes.Find<PDecorationController>()?.HideDecorButtons());

            // However the window is left, the room goes back to what is owned.
            Step(decor.Name).Shows(decor.Id).On("OnDecorBought", Landing).On("OnDecorBoughtWizard", UIFlow.Cafe)
                .On(UIFlow.Close, chunk.Name).OnExit(decor.Require<PDecorationHUD>().OnCancelDecorationClick);
            Step(Landing).On("OnChunkComplete", Celebrating).After(LandingTime, chunk.Name);
            Step(Celebrating).After(UIController.ChunkCompleteDelay, UIFlow.Cafe).OnExit(ShowWholeChunk);

            FlowState Step(string name) => flow.State(name).Shows(ProgressId, WalletHud.Id);
        });
        return button.Dot;
    }

    /// <summary>A card that slides in along the bottom of the screen, and leaves the room above it in sight and in reach.</summary>
    internal static View Drawer(string name, Widget content, out Label title)
    {
        var ribbon = new Ribbon(default, Tone.Plain).Scaled(0.72f).Pinned(Anchor.Top, 0, 8).Floating();
        title = ribbon.Label;
        var card = new Panel(Surfaces.Card).Padded(new Insets(Left: 36, Top: 52, Right: 36, Bottom: 36)).Anchored(Anchor.Bottom).Blocking()
            .Holding(content, ribbon, Buttons.Close());
        var view = new View(Framing.WindowCategory, name) { ShowTime = 0.3f }.Holding(card).GoesBack();
        view.Animation = presence => card.At(0, float.Lerp(-400, 14, Ease.OutCubic(presence)));
        view.ShowStarted.Add(() => UISounds.Play(Sounds.WindowOpen));
        return view;
    }

    // The popup speaks of the chunk's energy, which may be out of sight from its last piece.
    private static void ShowWholeChunk()
    {
        if (PDecorationChunkHUD.currentChunkObject is { } chunk)
            Runtime.Scenes.Find<CafeCameraController>()?.MoveToPDecorChunkObject(chunk);
    }

    private static View Progress()
    {
        var bar = new Bar(Tone.Go, width: 400, height: 64, Icons.Brush).Anchored(Anchor.TopRight, -CafeHud.Margin, -CafeHud.Margin - 10);
        return new View(ProgressId.Category, ProgressId.Name).Holding(bar)
            .With(new ChunkProgressBar { progressBar = bar, countText = bar.Label });
    }
}
