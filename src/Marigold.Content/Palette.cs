/*
 * Fixes the shared colours as read-only values made from hex codes, so that a change here reaches
 * whatever uses a colour by its name.
 */
namespace Marigold.Content;

/// <summary>The game's colours, shared by models and windows.</summary>
public static partial class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Teal = Color.Hex(0x2FA8A0);
    public static readonly Color Marigold = Color.Hex(0xFFB627);
    public static readonly Color Coral = Color.Hex(0xF2665A);
    public static readonly Color Leaf = Color.Hex(0x5DB558);
    public static readonly Color Wood = Color.Hex(0xD9995B);
    public static readonly Color Cocoa = Color.Hex(0x7A4A32);
    public static readonly Color Ink = Color.Hex(0x3B3340);
    public static readonly Color Violet = Color.Hex(0x8463D8);
    public static readonly Color Sky = Color.Hex(0x8CCBEF);
    /// <summary>
    /// At 0xFFFDF8 this falls a little short of 0xFFFFFF, so it isn't pure white.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
}
