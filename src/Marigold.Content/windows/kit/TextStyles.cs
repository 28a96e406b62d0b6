/*
 * Derives the lettering styles from one another: the dark ones copy Heading by way of Strong and
 * Body, and the outlined ones come from Outlined, which scales stroke and shadow with the size.
 * Static fields are set in the order in which they are written, so a style has to stand below
 * those that it copies from.
 */
namespace Marigold.Content;

/// <summary>Every kind of lettering. The dark ones are for cream, the outlined ones for pictures and colours.</summary>
public static class TextStyles
{
    public static readonly TextStyle Heading = new() { Size = 44, Color = Palette.Cocoa };
    public static readonly TextStyle Strong = Heading with { Size = 34 };
    public static readonly TextStyle Body = Strong with { Weight = FontWeight.Bold, LineHeight = 1.3f };
    public static readonly TextStyle Speech = Strong with { Size = 27, LineHeight = 1.15f };
    public static readonly TextStyle Note = Body with { Size = 27, Color = Color.Hex(0x94664A) };

    /// <summary>What gets better.</summary>
    public static readonly TextStyle Gain = Strong with { Color = Color.Hex(0x358A3C), LineHeight = 1.35f };

    public static readonly TextStyle Logo = Outlined(210, Color.Hex(0x8F3A10)) with { Color = Palette.White };
    public static readonly TextStyle Banner = Outlined(88, Color.Hex(0x8F3A10)) with { Color = Color.Hex(0xFFDC62) };
    public static readonly TextStyle Reward = Outlined(56, Banner.OutlineColor) with { Color = Banner.Color };
    public static readonly TextStyle Large = Outlined(56, Color.Hex(0x4E2E22));
    public static readonly TextStyle Amount = Outlined(38, Large.OutlineColor);
    public static readonly TextStyle Caption = Outlined(28, Large.OutlineColor);

    /// <summary>
    /// Size 54 gives an outline of 2 + 54 / 18 = 5. A later "with" that changes only Size keeps the
    /// old outline and shadow.
    /// </summary>
    internal static TextStyle Outlined(float size, Color edge) =>
        new() { Size = size, Outline = 2 + size / 18, OutlineColor = edge, Shadow = new Shadow(edge, Drop: size / 16) };
}
