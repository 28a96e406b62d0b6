/*
 * Builds the state machine that turns flags and triggers into the cook's pose. Idle, Walking,
 * Carrying and Empty-handed lead to one another by flags, while winning, losing and resetting cut
 * in from any state. Cheering and Sulking have no ways out of their own, so ResetToIdle must be
 * fired before she can walk again.
 */
namespace Marigold.Content;

/// <summary>Mari's poses. A layer for each arm holds a tray out, whatever the rest of her does.</summary>
public static class CookGraph
{
    private static readonly Vector3 UnderTray = new(0.64f, 0.43f, 0.1f);

    public static StateGraph Build()
    {
        var graph = new StateGraph().Bools("isWalking", "isTrayPose", "isIdleEmpty").Triggers("LevelWin", "LevelLose", "ResetToIdle");
        // The gesture fills seconds 0.5 to 3.5 of every 9, easing in and out over 0.3 seconds; she
        // just stands for the rest.
        var idle = graph.State("Idle", Posing.Of(Gestures.NowAndThen(Gestures.LookAround, seconds: 3, period: 9)));
        var walking = graph.State("Walking", Posing.Of(Gestures.Hurry));
        var carrying = graph.State("Carrying", Posing.Of(Gestures.StandReady));
        var emptyHanded = graph.State("Empty-handed", Posing.Of(Gestures.NowAndThen(Gestures.Hum, seconds: 3, period: 5)));

        idle.To(walking, When.Is("isWalking")).To(carrying, When.Is("isTrayPose")).To(emptyHanded, When.Is("isIdleEmpty"));
        // When she stops with a tray both ways are open, so the narrower one, to Carrying, is
        // given first.
        walking.To(carrying, When.Not("isWalking"), When.Is("isTrayPose")).To(idle, When.Not("isWalking"));
        carrying.To(walking, When.Is("isWalking")).To(idle, When.Not("isTrayPose"));
        emptyHanded.To(walking, When.Is("isWalking")).To(carrying, When.Is("isTrayPose")).To(idle, When.Not("isIdleEmpty"));

        graph.FromAny(idle, When.Trigger("ResetToIdle"));
        graph.FromAny(graph.State("Cheering", Posing.Of(Gestures.Triumph)), When.Trigger("LevelWin"));
        graph.FromAny(graph.State("Sulking", Posing.Of(Gestures.Sulk)), When.Trigger("LevelLose"));

        // Replaces one hand and passes on the rest of the pose from below. At weight 0 it doesn't
        // show until the weight is raised.
        graph.Layer("LeftTrayPose", weight: 0).State("Left tray", new Posing((pose, _) => pose with { LeftHand = UnderTray }));
        graph.Layer("RightTrayPose", weight: 0).State("Right tray", new Posing((pose, _) => pose with { RightHand = UnderTray }));
        return graph;
    }
}
