namespace Marigold.Content;

/// <summary>The paints of the fairground, and the colours of what is sold there.</summary>
public static class FairColors
{
    public static readonly Color Pink = Color.Hex(0xFF7DAE);
    public static readonly Color Raspberry = Color.Hex(0xE0467F);
    public static readonly Color Floss = Color.Hex(0xFFCFE0);
    public static readonly Color Mint = Color.Hex(0x8FE3CF);
    public static readonly Color Lemon = Color.Hex(0xFFE066);

    public static readonly Color RawDough = Color.Hex(0xFFEBC2);
    public static readonly Color Fried = Color.Hex(0xEFA84A);
    public static readonly Color Chocolate = Color.Hex(0x68391F);
    public static readonly Color Oil = Color.Hex(0xF9CB4B);

    private static readonly Color[] Sweets = [Lemon, Color.Hex(0x3FB8F2), Palette.White, Color.Hex(0x6EDB6A), Color.Hex(0xA784F2)];
    private static readonly Color[] Paints = [Pink, Lemon, Mint, Finishes.Lilac, Palette.Coral, Palette.Sky];

    /// <summary>One of the colours of sprinkles, all of which show on both glazes.</summary>
    public static Color Sweet(int index) => Sweets[index % Sweets.Length];

    /// <summary>One of the colours of flags, balloons and cabins.</summary>
    public static Color Paint(int index) => Paints[index % Paints.Length];

    /// <summary>White for every other stripe.</summary>
    public static Color Stripe(int index, Color color) => index % 2 == 0 ? color : Palette.White;
}
