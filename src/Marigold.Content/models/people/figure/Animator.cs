/*
 * Works out one pose per frame and hands it to the figure. The pose passes through fixed stages:
 * the base layer's state, the walk, the overlay layers, the Adjust hook and finally the blink.
 * Only the base stance is carried from frame to frame, so the later stages never feed back into
 * it.
 */
namespace Marigold.Content;

/// <summary>Poses a figure as its graph says, blending between states and layers, and adds the walk and the blinking.</summary>
internal sealed class Animator : Component
{
    private const float BlendSeconds = 0.2f;
    private const float BlinkSeconds = 0.12f;

    public required Figure figure;
    public required StateGraph graph;
    public required NavAgent agent;

    private readonly Gait gait = new();
    private float[] weights = [];
    private GraphState? state;
    private Pose stance = new();
    private Pose blendedFrom = new();
    private Chance chance = null!;
    private float tempo;
    private float untilBlink;

    /// <summary>Has the last word on the pose.</summary>
    public Func<Pose, Pose>? Adjust { get; set; }

    protected override void Started()
    {
        // People who look alike, or who arrive together, should not move in step.
        chance = new Chance((int)Runtime.Time.FrameCount + Node.Name.Sum(letter => letter));
        tempo = chance.Range(0.92f, 1.08f);
        untilBlink = chance.Range(1f, 4);
        // Weights start at zero, so overlays fade in. The count is fixed here, and layers added
        // later would not be posed.
        weights = new float[graph.Layers.Count];
    }

    protected override void LateFrame()
    {
        var seconds = Runtime.Time.Delta;
        gait.Advance(agent.Velocity.Length(), seconds);
        var pose = Overlaid(gait.Moving(Stance()), seconds);
        figure.Pose = Blinking(Adjust?.Invoke(pose) ?? pose, seconds);
    }

    private static Posing? PosingOf(GraphLayer layer) => layer.Current?.Behaviours is [Posing posing, ..] ? posing : null;

    private Pose Stance()
    {
        // The old stance is saved before the new state touches it. A change in the middle of a
        // blend therefore starts from the mixed pose on show, without a jump.
        if (graph.Current != state)
            (state, blendedFrom) = (graph.Current, stance);
        var time = graph.BaseLayer.TimeInState;
        if (PosingOf(graph.BaseLayer) is { } posing)
            stance = Pose.Lerp(blendedFrom, posing.Apply(stance, time * tempo), Clay.Ramp(time, 0, BlendSeconds));
        return stance;
    }

    private Pose Overlaid(Pose pose, float seconds)
    {
        for (var i = 1; i < weights.Length; i++)
        {
            var layer = graph.Layers[i];
            // The weight moves by at most 10 a second, so an overlay fades fully in or out in 0.1
            // seconds, half of BlendSeconds.
            weights[i] += Math.Clamp(layer.Weight - weights[i], -2 * seconds / BlendSeconds, 2 * seconds / BlendSeconds);
            if (weights[i] > 0 && PosingOf(layer) is { } posing)
                pose = Pose.Lerp(pose, posing.Apply(pose, layer.TimeInState), weights[i]);
        }
        return pose;
    }

    private Pose Blinking(Pose pose, float seconds)
    {
        untilBlink -= seconds;
        // The eyes are shut while the timer runs from 0 down to -0.12; only then is the next wait
        // drawn.
        if (untilBlink < -BlinkSeconds)
            untilBlink = chance.Range(1.5f, 4.5f);
        var canBlink = pose.Eyes is Eyes.Open or Eyes.Aside or Eyes.Down or Eyes.Bored;
        return canBlink && untilBlink < 0 ? pose with { Eyes = Eyes.Shut } : pose;
    }
}
