namespace Marigold.Content;

/// <summary>
/// How a person stands at one instant. Turns are (yaw, pitch, roll) in degrees. Hands are places measured from the hips of an
/// average build, turning with the trunk, with x away from the body on either side.
/// </summary>
public readonly record struct Pose()
{
    public static readonly Vector3 HandAtRest = new(0.31f, 0.08f, 0.04f);

    /// <summary>Moves the whole person.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole person, as a yaw.</summary>
    public float Spin { get; init; }

    /// <summary>Lowers the shoulders and the head; below 0 it stretches them up.</summary>
    public float Slump { get; init; }

    public Vector3 Trunk { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 LeftHand { get; init; } = HandAtRest;

    public Vector3 RightHand { get; init; } = HandAtRest;

    /// <summary>Degrees forwards, and the height by which the foot is raised.</summary>
    public Vector2 LeftLeg { get; init; }

    /// <inheritdoc cref="LeftLeg"/>
    public Vector2 RightLeg { get; init; }

    /// <summary>How freely the arms swing when it walks, from 0.</summary>
    public float ArmSwing { get; init; } = 1;

    /// <summary>How heavily it walks, from 0 to 1.</summary>
    public float Stamp { get; init; }

    /// <summary>Angry ones also redden the face.</summary>
    public Eyes Eyes { get; init; }

    public Mouth Mouth { get; init; }

    public bool ShowsPhone { get; init; }

    /// <summary>Both hands alike.</summary>
    public Vector3 Hands { init => LeftHand = RightHand = value; }

    /// <summary>What cannot be blended changes over half-way.</summary>
    public static Pose Lerp(in Pose from, in Pose to, float t) => (t < 0.5f ? from : to) with
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Spin = Angles.Lerp(from.Spin, to.Spin, t),
        Slump = float.Lerp(from.Slump, to.Slump, t),
        Trunk = Vector3.Lerp(from.Trunk, to.Trunk, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        LeftHand = Vector3.Lerp(from.LeftHand, to.LeftHand, t),
        RightHand = Vector3.Lerp(from.RightHand, to.RightHand, t),
        LeftLeg = Vector2.Lerp(from.LeftLeg, to.LeftLeg, t),
        RightLeg = Vector2.Lerp(from.RightLeg, to.RightLeg, t),
        ArmSwing = float.Lerp(from.ArmSwing, to.ArmSwing, t),
        Stamp = float.Lerp(from.Stamp, to.Stamp, t),
    };
}
