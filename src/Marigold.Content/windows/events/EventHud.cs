/*
 * Puts the HUD of the event's cafe into the shell and shows it in the flow's cafe state. The order
 * in AddTo matters: GameEventView takes the prizes button and its countdown, and the stage bar is
 * then built from that component. TimedButton hands its label out through a parameter, so that the
 * caller can bind it to whatever keeps the time.
 */
namespace Marigold.Content;

/// <summary>What is up between levels in the event's cafe, in place of the cafe HUD.</summary>
internal static class EventHud
{
    private const float Margin = CafeHud.Margin;

    public static void AddTo(UIShell ui, GameEvent gameEvent)
    {
        var prizes = TimedButton("event/prizes", TreasureChest.Pink.Shut, out var countdown);
        var view = ui.Root.Attach(
            new GameEventView { gameEvent = gameEvent, notificationButton = prizes, notificationButtonText = countdown });
        var back = new HudButton("event/back", Icons.Back, Tone.Plain).Named("Back to the cafe")
            .CallsHub(hub => hub.OnBackToMainCafeClick());

        // Only this group fades and ignores the pointer while the dialogue window is up; the
        // prizes and settings buttons are outside it and stay.
        var bottom = new Widget().Fill().With(new GivesWay(DialogueWindow.Id)).Holding(
            back.Anchored(Anchor.BottomLeft, Margin, Margin),
            EventParts.StageBar(view, width: 620).Anchored(Anchor.Bottom, -60, Margin + 24),
            CafeHud.PlayButton().Anchored(Anchor.BottomRight, -Margin, Margin));
        var hud = ui.Hud.Add(new View("HUD", "EventHUD").GoesBackWith(back)
            .Holding(bottom, prizes.Anchored(Anchor.TopRight, -Margin, -CafeHud.SidesTop), CafeHud.SettingsButton()));
        // Added once the view exists, because the controller refers to the view itself.
        hud.With(new CafeHUDController { cafeHUD = hud, isEventCafeHUD = true });
        ui.AddToFlow(flow => flow.State(UIFlow.Cafe).Shows(hud.Id));
    }

    /// <summary>Opens the information window, and has the time that is left beneath it.</summary>
    public static Widget TimedButton(Term caption, Picture picture, out Label countdown) =>
        new Widget("Event button").Sized(HudButton.FullSize, 200).Holding(
            new HudButton(caption, picture, Tone.Pink).Anchored(Anchor.Top).CallsHub(hub => hub.ShowEventLevelWindow()),
            HudButton.Plate(default, out countdown).Anchored(Anchor.Bottom));
}
