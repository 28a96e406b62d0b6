/*
 * Holds the shared colours that the kitchen, room and harbour models import by using static; those
 * models read them while their own static properties initialise, so a colour edited here changes
 * each model that names it, and a special shade is better derived at the place of use.
 */
namespace Marigold.Content;

/// <summary>The colours of Porto Forno and its harbour.</summary>
internal static class PortoPaints
{
    public static readonly Color Whitewash = Color.Hex(0xFFFAF0);
    public static readonly Color Cobalt = Color.Hex(0x2F6BD0);
    public static readonly Color Azure = Color.Hex(0x63AEF0);
    public static readonly Color Navy = Color.Hex(0x2C427C);
    public static readonly Color Lemon = Color.Hex(0xFFDD33);
    public static readonly Color Tomato = Color.Hex(0xE8402E);
    public static readonly Color Basil = Color.Hex(0x3FA644);
    public static readonly Color Olive = Color.Hex(0x8FA85E);
    public static readonly Color Grape = Color.Hex(0x8A4BA8);
    public static readonly Color Magenta = Color.Hex(0xF0509B);
    public static readonly Color Ochre = Color.Hex(0xF6C879);
    public static readonly Color Teak = Color.Hex(0xC27A43);
    public static readonly Color Hemp = Color.Hex(0xEBCF98);
    public static readonly Color Soot = Color.Hex(0x382C30);
    public static readonly Color FadedBlue = Color.Hex(0x8FB4CC);
}
