using System.Collections.Concurrent;

namespace Marigold.Content;

/// <summary>The models of one appearance, made once and shared by everyone who has it.</summary>
internal sealed class Body
{
    private static readonly ConcurrentDictionary<Appearance, Body> Known = new();
    private static readonly Color Rage = Color.Hex(0xF03A32);
    private static readonly Model[] Mouths = [.. Enum.GetValues<Mouth>().Select(Faces.Of)];

    private readonly Model[] eyes;
    private readonly Model flushedHead;

    private Body(Appearance look)
    {
        var (upperArm, forearm, leg) = (Limbs.UpperArm(look), Limbs.Forearm(look), Limbs.Leg(look));
        eyes = [.. Enum.GetValues<Eyes>().Select(kind => Faces.Of(look, kind))];
        flushedHead = Heads.Of(look with { Skin = Color.Lerp(look.Skin, Rage, 0.4f) });
        Parts = [new Outfit(look).Model, Heads.Of(look), upperArm, forearm.Mirrored(), upperArm, forearm, leg, leg];

        // The triangles are made now, and not in the frame in which the face first changes.
        foreach (var model in eyes.Concat(Mouths).Append(flushedHead))
            _ = model.Mesh;
    }

    /// <summary>By <see cref="Joint"/>.</summary>
    public IReadOnlyList<Model> Parts { get; }

    public Model this[Eyes kind] => eyes[(int)kind];

    public Model this[Mouth kind] => Mouths[(int)kind];

    public static Body Of(Appearance look) => Known.GetOrAdd(look, static look => new Body(look));

    public Model HeadWith(Eyes kind) => kind == Eyes.Angry ? flushedHead : Parts[(int)Joint.Head];
}
