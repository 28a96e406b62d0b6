/*
 * Tests a layer's name against a comma-separated list, and inversion turns a match into a refusal.
 */
namespace Marigold.Engine;

/// <summary>A choice of layers. A text of comma-separated names converts to one.</summary>
public readonly record struct LayerMask(string? Names, bool IsInverted = false)
{
    public static LayerMask All => AllBut("");

    public static implicit operator LayerMask(string? names) => new(names);

    public static LayerMask AllBut(string names) => new(names, IsInverted: true);

    public bool Contains(string layer)
    {
        var names = Names.AsSpan();
        foreach (var name in names.Split(','))
        {
            // Spaces around a name are ignored but case counts: "Wall, Door" holds "Door" and not
            // "door".
            if (names[name].Trim().SequenceEqual(layer))
                return !IsInverted;
        }
        return IsInverted;
    }
}
