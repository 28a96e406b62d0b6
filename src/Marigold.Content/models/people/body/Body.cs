using System.Collections.Concurrent;

namespace Marigold.Content;

/// <summary>The models of one appearance, made once and shared by everyone who has it.</summary>
internal sealed class Body
{
    private static readonly ConcurrentDictionary<Appearance, Body> Known = new();
    private static readonly Model[] Mouths = [.. Enum.GetValues<Mouth>().Select(Faces.Of)];

    private readonly Model[] eyes;

    private Body(Appearance look)
    {
        var (upperArm, forearm, leg) = (Limbs.UpperArm(look), Limbs.Forearm(look), Limbs.Leg(look));
        eyes = [.. Enum.GetValues<Eyes>().Select(kind => Faces.Of(look, kind))];
        Parts = [new Outfit(look).Model, Heads.Of(look), upperArm, forearm.Mirrored(), upperArm, forearm, leg, leg];
    }

    /// <summary>By <see cref="Joint"/>.</summary>
    public IReadOnlyList<Model> Parts { get; }

    public Model this[Eyes kind] => eyes[(int)kind];

    public Model this[Mouth kind] => Mouths[(int)kind];

    public static Body Of(Appearance look) => Known.GetOrAdd(look, static look => new Body(look));
}
