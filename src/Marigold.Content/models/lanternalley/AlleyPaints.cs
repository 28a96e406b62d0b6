namespace Marigold.Content;

/// <summary>The colours of Lantern Alley.</summary>
internal static class AlleyPaints
{
    public static readonly Color Lacquer = Color.Hex(0xD5352F);
    public static readonly Color Scarlet = Color.Hex(0xFF3F2E);
    public static readonly Color Ebony = Color.Hex(0x45303C);
    public static readonly Color Timber = Color.Hex(0x7D4A3A);
    public static readonly Color Gilt = Metals.Gold;
    public static readonly Color Jade = Color.Hex(0x35A584);
    public static readonly Color Celadon = Color.Hex(0xA8DCC0);
    public static readonly Color Indigo = Color.Hex(0x35458F);
    public static readonly Color Midnight = Color.Hex(0x262050);
    public static readonly Color RoofTile = Color.Hex(0x3F5C86);
    public static readonly Color Granite = Color.Hex(0x9C9BB4);

    public static readonly Color Cane = Color.Hex(0xE6BE6E);
    public static readonly Color GreenCane = Color.Hex(0x86BC55);
    public static readonly Color Moss = Color.Hex(0x4F8F55);
    public static readonly Color RicePaper = Color.Hex(0xFFF0CF);
    public static readonly Color Petal = Color.Hex(0xFFB0CB);

    public static readonly Color Amber = Color.Hex(0xFFB454);
    public static readonly Color NeonPink = Finishes.Neon;
    public static readonly Color NeonBlue = Color.Hex(0x4FE6F5);
    public static readonly Color NeonYellow = Color.Hex(0xFFE65C);
    public static readonly Color Plum = Color.Hex(0x6A44B0);

    private static readonly Color Moonlight = new(0.46f, 0.5f, 0.78f);

    /// <summary>As it looks beyond the reach of the lanterns. The scene's own light has to stay bright for the kitchen.</summary>
    public static Model Moonlit(this Model model) => model.Recoloured(color => color * Moonlight);

    /// <summary>One of the three colours of the neon style, in turn.</summary>
    public static Color NeonOf(int index) => (index % 3) switch { 0 => NeonPink, 1 => NeonBlue, _ => NeonYellow };
}
