namespace Marigold.Content;

/// <summary>A pose by the seconds since it began.</summary>
public delegate Pose Motion(float time);

/// <summary>Gives a state its look. It must be the state's first behaviour.</summary>
/// <param name="apply">From the pose of the layers below, and the seconds in the state.</param>
public sealed class Posing(Func<Pose, float, Pose> apply) : StateBehaviour
{
    public static Posing Of(Motion motion) => new((_, time) => motion(time));

    public Pose Apply(Pose below, float time) => apply(below, time);
}
