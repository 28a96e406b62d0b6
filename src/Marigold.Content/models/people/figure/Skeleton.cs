/*
 * Turns a pose into one placement for each piece of a person's body and for each grip, in the
 * person's own space. Assume works down from the hips: the trunk hangs on the hips, the head and
 * arms on the trunk, and the legs on the hips alone, so that bending the trunk leaves the feet
 * where they are. The results stay in one array until the next Assume, and the indexer merely
 * reads them, so a pose has to be assumed before anything, such as TrayCarrier, asks for a joint.
 */
namespace Marigold.Content;

/// <summary>The pieces of a body, and then the two places where things are held.</summary>
internal enum Joint { Trunk, Head, LeftUpperArm, LeftForearm, RightUpperArm, RightForearm, LeftLeg, RightLeg, LeftGrip, RightGrip }

/// <summary>Works out where every joint of one person is in a pose.</summary>
internal sealed class Skeleton(Appearance look)
{
    /// <summary>Degrees by which every head is tipped back, to show its face to a camera that looks down.</summary>
    public const float ChinUp = 17;

    private static readonly Vector3 NeckToHead = new(0, 0.265f, 0.04f);
    private static readonly Vector3 KeepsakeHand = new(0.36f, 0.34f, 0.22f);

    /// <summary>
    /// Indexed by the number of the joint, so RightGrip must stay last in the enum or the array is
    /// too short.
    /// </summary>
    private readonly Placement[] joints = new Placement[(int)Joint.RightGrip + 1];
    private readonly Build build = look.Build;

    public Placement this[Joint joint] => joints[(int)joint];

    public void Assume(in Pose pose)
    {
        var hips = new Placement(pose.Shift, Angles.Yaw(pose.Spin), new Vector3(build.Scale))
            .Child(new Vector3(0, build.HipHeight, 0), Quaternion.Identity, Vector3.One);
        // Kept without the squash, because the head and arms are its children and Child needs an
        // even scale.
        var trunk = hips.Child(Vector3.Zero, Turn(pose.Trunk), Vector3.One);
        // Scaling the trunk's height by 1 - squash brings its neck down to Trunk.Neck - Slump,
        // just where the head is put. Half the squash goes into width and depth, so a slumped
        // trunk bulges.
        var squash = pose.Slump / Trunk.Neck;
        Set(Joint.Trunk, trunk with { Scale = trunk.Scale * new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2) });

        var neck = new Vector3(0, Trunk.Neck - pose.Slump, 0);
        Set(Joint.Head, trunk.Child(neck, Turn(pose.Head - new Vector3(0, ChinUp, 0)), new Vector3(build.HeadScale))
            .Child(NeckToHead, Quaternion.Identity, Vector3.One));

        // A keepsake draws the left hand three quarters of the way to its own place. From rest,
        // that is (0.3475, 0.275, 0.175).
        var leftHand = look.Keepsake is null ? pose.LeftHand : Vector3.Lerp(pose.LeftHand, KeepsakeHand, 0.75f);
        Reach(trunk, side: -1, leftHand, pose.Slump, Joint.LeftUpperArm, Joint.LeftForearm, Joint.LeftGrip);
        Reach(trunk, side: 1, pose.RightHand, pose.Slump, Joint.RightUpperArm, Joint.RightForearm, Joint.RightGrip);
        Set(Joint.LeftLeg, Leg(hips, side: -1, pose.LeftLeg));
        Set(Joint.RightLeg, Leg(hips, side: 1, pose.RightLeg));
    }

    private static Quaternion Turn(Vector3 angles) => Angles.Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The shortest turn from one direction to another.</summary>
    private static Quaternion Swing(Vector3 from, Vector3 to)
    {
        to = Vector3.Normalize(to);
        // The cross product with 1 + dot gives the half-angle turn once normalised, provided that
        // from has unit length. The floor keeps a quaternion of zero length from being normalised
        // when the directions are opposite.
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), MathF.Max(1 + Vector3.Dot(from, to), 1e-4f)));
    }

    private void Set(Joint joint, Placement placement) => joints[(int)joint] = placement;

    /// <summary>
    /// The leg is not bent: raising the foot lifts the whole leg, and side mirrors its offset and
    /// its yaw of 7 degrees.
    /// </summary>
    private Placement Leg(Placement hips, int side, Vector2 leg) =>
        hips.Child(new Vector3(side * build.Hips * 0.52f, leg.Y, 0), Angles.Euler(side * 7, -leg.X, 0), Vector3.One);

    /// <summary>Bends the elbow outwards and down to put the hand on its place, and stretches the arm if that is too far.</summary>
    private void Reach(Placement trunk, int side, Vector3 place, float slump, Joint upperArm, Joint forearm, Joint grip)
    {
        var shoulder = new Vector3(side * (build.Chest + 0.005f), Trunk.ShoulderHeight - slump, 0);
        var hand = place * new Vector3(side * build.Breadth, 1, build.Breadth);
        // The floor avoids dividing by zero when the hand is on the shoulder.
        var distance = MathF.Max(Vector3.Distance(shoulder, hand), 0.05f);
        var stretch = MathF.Max(1, distance / (Limbs.UpperArmLength + Limbs.ForearmLength));
        var (upper, lower) = (Limbs.UpperArmLength * stretch, Limbs.ForearmLength * stretch);

        var direction = (hand - shoulder) / distance;
        // The law of cosines gives how far along the line from shoulder to hand the elbow lies.
        // Two lengths of 0.3 and a distance of 0.4 give 0.2, and then an elbow 0.224 off the line.
        // A stretched arm gives along = upper, so it is straight, and the Max below absorbs
        // rounding.
        var along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var outwards = new Vector3(side, -0.7f, -0.35f);
        // Only the part at right angles to the arm's line is kept, or the two lengths would no
        // longer come out right.
        outwards = Vector3.Normalize(outwards - direction * Vector3.Dot(outwards, direction));
        var elbow = shoulder + direction * along + outwards * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));

        var upperTurn = Swing(-Vector3.UnitY, elbow - shoulder);
        // The upper arm's turn is applied first and the bend at the elbow after it, so the forearm
        // carries on from the upper arm.
        var lowerTurn = Swing(Vector3.Normalize(elbow - shoulder), hand - elbow) * upperTurn;
        Set(upperArm, trunk.Child(shoulder, upperTurn, new Vector3(1, stretch, 1)));
        Set(forearm, trunk.Child(elbow, lowerTurn, new Vector3(1, stretch, 1)));
        Set(grip, trunk.Child(hand, Quaternion.Identity, Vector3.One));
    }
}
