namespace Marigold.Content;

public enum HairStyle { Bald, Crop, SidePart, Quiff, Spiky, Afro, Curls, Tufts, Bob, Long, Bun, Ponytail, Pigtails, Braids, Puffs }

public enum Hat { None, Chef, Cap, Beanie, SunHat, Beret, Captain, HardHat, Headscarf, Headphones, Bow }

public enum Garment { Tee, Stripes, Jumper, Hoodie, Cardigan, Jacket, Coat, Dungarees, Waistcoat, Dress, Apron }

public enum Legwear { Trousers, Shorts, Skirt }

[Flags]
public enum Extras
{
    None = 0,
    Lashes = 1 << 0,
    Freckles = 1 << 1,
    Wrinkles = 1 << 2,
    Glasses = 1 << 3,
    Moustache = 1 << 4,
    Beard = 1 << 5,
    Earrings = 1 << 6,
    Beads = 1 << 7,
    Tie = 1 << 8,
    BowTie = 1 << 9,
    Scarf = 1 << 10,
    Backpack = 1 << 11,
}

/// <summary>Everything that tells one person from another.</summary>
public sealed record Appearance(string Name, GuestVoice Voice, Color Skin, Build Build)
{
    public required (HairStyle Style, Color Color) Hair { get; init; }

    /// <summary>The trim is the colour of what shows under the garment or on it: a shirt, stripes, a collar.</summary>
    public required (Garment Style, Color Color, Color Trim) Top { get; init; }

    public required (Legwear Style, Color Color) Legs { get; init; }

    public (Hat Style, Color Color) Hat { get; init; }

    public Color Shoes { get; init; } = Palette.Cocoa;

    public Color Iris { get; init; } = Color.Hex(0x8A5230);

    public Extras Extras { get; init; }

    /// <summary>The colour of glasses, ties, scarves, hat bands and the like.</summary>
    public Color Accent { get; init; } = Palette.Coral;

    /// <summary>Carried upright in the left hand, which grips its origin.</summary>
    public Model? Keepsake { get; init; }

    public bool Has(Extras extra) => (Extras & extra) != 0;
}
