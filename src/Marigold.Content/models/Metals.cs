/*
 * Holds shared material colours as fixed values, to be tinted, graded or made glossy by the models
 * that take them; only Glass has an alpha, of 0.3.
 */
namespace Marigold.Content;

/// <summary>The colours of what kitchens are made of.</summary>
public static class Metals
{
    public static readonly Color Steel = Color.Hex(0xD0DDE8);
    public static readonly Color Tin = Color.Hex(0xA9B6C9);
    public static readonly Color Iron = Color.Hex(0x4A4656);
    public static readonly Color Copper = Color.Hex(0xE8894F);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color OldGold = Color.Hex(0xEE9A1C);
    public static readonly Color Glass = Color.Hex(0xD6F0FF).WithAlpha(0.3f);
}
