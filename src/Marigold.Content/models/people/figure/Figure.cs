/*
 * Puts a person together from the body's models and a skeleton that says where each belongs. The
 * figure keeps one node per body part, in the order of Joint, and assigning Pose moves the nodes
 * and swaps the face. Still makes the same arrangement without nodes, baked into a single model.
 */
namespace Marigold.Content;

/// <summary>Shows a person: a node for each piece of the body, placed for a pose.</summary>
public sealed class Figure : Node
{
    private readonly Body body;
    private readonly Node[] parts;
    private readonly ModelView head;
    private readonly ModelView eyes;
    private readonly ModelView mouth;
    private readonly Node? keepsake;

    public Figure(Appearance look) : base("Figure")
    {
        body = Body.Of(look);
        Skeleton = new Skeleton(look);
        parts = [.. body.Parts.Select((part, joint) => Add(part.ToNode(((Joint)joint).ToString())))];
        head = parts[(int)Joint.Head].Require<ModelView>();
        // Eyes and mouth hang on the head's node, so they follow it without being placed by the
        // setter.
        eyes = head.Node.Attach(new ModelView { Model = body[Eyes.Open], CastsShadow = false });
        mouth = head.Node.Attach(new ModelView { Model = body[Mouth.Smile], CastsShadow = false });
        keepsake = look.Keepsake is null ? null : Add(look.Keepsake.ToNode("Keepsake"));
        Phone = Add(Belongings.Phone.ToNode("Phone"));
        // The setter needs the skeleton, parts, face and phone, so it must run after they are
        // made. It must also run before the height is measured, which reads the head's placed
        // node.
        Pose = new Pose();
        foreach (var vertex in head.Model.Mesh.Vertices.Span)
            Height = MathF.Max(Height, Vector3.Transform(vertex.Position, head.Node.World).Y);
    }

    /// <summary>To the top of the hair or the hat, standing still.</summary>
    public float Height { get; }

    /// <summary>Shown by the poses that use it.</summary>
    public Node Phone { get; }

    public Pose Pose
    {
        get;
        set
        {
            field = value;
            // The skeleton has to take the pose first, or the nodes below would be given the
            // previous one's places.
            Skeleton.Assume(value);
            for (var joint = 0; joint < parts.Length; joint++)
                Skeleton[(Joint)joint].ApplyTo(parts[joint]);
            if (keepsake is not null)
                Skeleton[Joint.LeftGrip].ApplyTo(keepsake);
            Skeleton[Joint.RightGrip].ApplyTo(Phone);
            Phone.Active = value.ShowsPhone;
            (head.Model, eyes.Model, mouth.Model) = (body.HeadWith(value.Eyes), body[value.Eyes], body[value.Mouth]);
        }
    }

    internal Skeleton Skeleton { get; }

    /// <summary>A person in one pose, as a single model.</summary>
    /// <param name="isBust">Leaves out everything below the waist.</param>
    internal static Model Still(Appearance look, Pose pose, bool isBust = false)
    {
        var (body, skeleton) = (Body.Of(look), new Skeleton(look));
        skeleton.Assume(pose);
        var pieces = body.Parts.Select((part, joint) => (Joint)joint switch
        {
            Joint.Head => Model.Of(body.HeadWith(pose.Eyes), body[pose.Eyes], body[pose.Mouth]),
            Joint.Trunk when isBust => new Outfit(look, isBust: true).Model,
            Joint.LeftLeg or Joint.RightLeg when isBust => Model.Empty,
            _ => part,
        });
        // A piece's position in the list is its joint, so LeftGrip and RightGrip must directly
        // follow the body's joints. Empty models stand in for hidden legs, a missing keepsake or
        // an unused phone; dropping one would shift later pieces to the wrong joint.
        return Model.Of(pieces.Append(look.Keepsake ?? Model.Empty).Append(pose.ShowsPhone ? Belongings.Phone : Model.Empty)
            .Select((piece, joint) => piece.Transformed(skeleton[(Joint)joint].Matrix)));
    }
}
