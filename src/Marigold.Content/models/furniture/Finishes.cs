/*
 * Holds the named colours that the furniture and the fair share, so a change to one recolours all
 * the models that use it. Assorted picks from five of them by remainder and so repeats after five:
 * index 7 gives 2, which is teal. Its last case also takes negative remainders, so a negative
 * index that is no multiple of 5 gives denim.
 */
namespace Marigold.Content;

/// <summary>The materials and paints of furniture, beyond the game's <see cref="Palette"/>.</summary>
public static class Finishes
{
    public static readonly Color Pine = Color.Hex(0xF0C283);
    public static readonly Color Walnut = Color.Hex(0xA5653F);
    public static readonly Color Driftwood = Color.Hex(0xBE9468);
    public static readonly Color Rattan = Color.Hex(0xE8BC72);
    public static readonly Color Cardboard = Color.Hex(0xDDAE74);
    public static readonly Color Linen = Color.Hex(0xF7E9D2);
    public static readonly Color Brick = Color.Hex(0xD9785A);
    public static readonly Color Stone = Color.Hex(0xE4DCCD);
    /// <summary>
    /// Taken from the metals instead of a hex value, like tin and glass, so it follows any change
    /// made there.
    /// </summary>
    public static readonly Color Chrome = Metals.Steel;
    public static readonly Color Tin = Metals.Tin;
    public static readonly Color Brass = Color.Hex(0xF0C04F);
    /// <summary>
    /// Blossoms with marigold petals use this for their centre, which would otherwise match the
    /// petals.
    /// </summary>
    public static readonly Color Rust = Color.Hex(0xBC6B3F);
    public static readonly Color Slate = Color.Hex(0x4D4A63);

    public static readonly Color Butter = Color.Hex(0xFFE19A);
    public static readonly Color Cherry = Color.Hex(0xE5384B);
    public static readonly Color Blush = Color.Hex(0xFFB3C1);
    public static readonly Color Aqua = Color.Hex(0x74D9D0);
    public static readonly Color Denim = Color.Hex(0x6C9BC9);
    public static readonly Color Sage = Color.Hex(0xA9CC9B);
    public static readonly Color Forest = Color.Hex(0x2F7D5B);
    public static readonly Color Lime = Color.Hex(0x9BD463);
    public static readonly Color Lilac = Color.Hex(0xB79AE8);

    /// <summary>
    /// Just a colour: the lamps on the canopy and the wheel shine because they add Glowing
    /// themselves.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFEBA8);
    public static readonly Color Neon = Color.Hex(0xFF5FA2);
    public static readonly Color Water = Color.Hex(0x6FCBE8);
    public static readonly Color Glass = Metals.Glass;

    /// <summary>One of a round of cheerful colours, for books, flags and sweets.</summary>
    public static Color Assorted(int index) => (index % 5) switch
    {
        0 => Palette.Coral,
        1 => Palette.Marigold,
        2 => Palette.Teal,
        3 => Palette.Cream,
        _ => Denim,
    };
}
