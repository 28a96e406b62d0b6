/*
 * Describes the cook and the guests as fixed data, from which other classes build their models.
 * Each appearance names a voice, a skin, a build and a choice of hair, clothes and extras. People
 * wraps one in a moving person and Portraits in a still picture, while Body keeps the finished
 * models in a dictionary with the appearance as key, so equal looks share one set. Static fields
 * are set from top to bottom, so the colours must stay above the appearances that read them; a
 * colour moved below would still hold its default when it is read.
 */
namespace Marigold.Content;

/// <summary>Everyone in the game.</summary>
public static class Cast
{
    /// <summary>
    /// Skin tones, from light to dark over both lines, passed only as the third argument of an
    /// appearance. Body blends the skin 0.4 of the way towards a red for the angry head, so a
    /// change here shows in that face as well.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFDCC2), Peach = Color.Hex(0xFBC9A2), Golden = Color.Hex(0xEDB683);
    private static readonly Color Tan = Color.Hex(0xD79A68), Bronze = Color.Hex(0xB5764A), Umber = Color.Hex(0x8F5A3A);

    /// <summary>
    /// Hair colours. A bald person needs one too: Hairdos gives no hair for that style, but Faces
    /// paints the brows in the hair colour darkened by 0.3, so the Banker's brows come from Black
    /// and the Doctor's from Espresso. Two heads of hair take their colour from elsewhere, the
    /// Professor's from the palette and the Runner's from Plum below.
    /// </summary>
    private static readonly Color Black = Color.Hex(0x352B38), Chestnut = Color.Hex(0x7B4125), Ginger = Color.Hex(0xDD6630);
    private static readonly Color Blond = Color.Hex(0xF2C458), Silver = Color.Hex(0xDAD9E4), Espresso = Color.Hex(0x4A2E25);

    /// <summary>
    /// Cloth colours, some of which serve for more than cloth. Denim is also the iris of six
    /// people, among them the Professor, Granny and the Captain, so making trousers paler here
    /// makes those eyes paler too. Faces darkens an iris by 0.2 before painting it, which is why
    /// the eye looks deeper than the cloth.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x4678BE), Navy = Color.Hex(0x34477A), Pink = Color.Hex(0xFF8FB8);
    /// <summary>
    /// Plum colours Granny's skirt, the Traveller's coat and the Runner's hair, and Red goes on
    /// hats, shoes, stripes and the Professor's accent. Look through the uses before changing a
    /// shade to suit one person.
    /// </summary>
    private static readonly Color Plum = Color.Hex(0x9A4C92), Red = Color.Hex(0xE0424A), Khaki = Color.Hex(0xC9AE7C);
    private static readonly Color Mint = Color.Hex(0x8ADBBE), Orange = Color.Hex(0xFF8A33), Moss = Color.Hex(0x5E8C4A);

    /// <summary>
    /// Used by People for the cook who walks about and by Portraits for four still pictures, so a
    /// change here reaches both. The teal accent colours the ribbon of her ponytail, while the
    /// chef's hat takes only its own colour. Lashes do more than add a flick at the eye: they also
    /// give the thinnest brows, 3.4 degrees against the usual 4.8. With no iris named, hers is the
    /// one an appearance has by default.
    /// </summary>
    public static readonly Appearance Mari = new("Mari", GuestVoice.Middle, Peach, Build.Slim)
    {
        Hair = (HairStyle.Ponytail, Chestnut),
        Hat = (Hat.Chef, Palette.White),
        Top = (Garment.Apron, Palette.Marigold, Palette.White),
        Legs = (Legwear.Skirt, Palette.Marigold),
        Shoes = Palette.Coral,
        Accent = Palette.Teal,
        Extras = Extras.Lashes | Extras.Freckles,
    };

    /// <summary>Forgets what he ordered.</summary>
    public static readonly Appearance Professor = new("Professor", GuestVoice.Low, Fair, Build.Petite)
    {
        Hair = (HairStyle.Tufts, Palette.White),
        Top = (Garment.Coat, Color.Hex(0xA9794B), Palette.Cream),
        Legs = (Legwear.Trousers, Moss),
        Iris = Denim,
        Accent = Red,
        Extras = Extras.Glasses | Extras.Moustache | Extras.BowTie | Extras.Wrinkles,
        Keepsake = Belongings.Books,
    };

    /// <summary>Waits happily for anyone who brings a sweet.</summary>
    public static readonly Appearance SweetTooth = new("Sweet tooth", GuestVoice.High, Fair, Build.Child)
    {
        Hair = (HairStyle.Pigtails, Blond),
        Hat = (Hat.Bow, Color.Hex(0xFF5C9A)),
        Top = (Garment.Dress, Pink, Palette.White),
        Legs = (Legwear.Skirt, Pink),
        Shoes = Red,
        Iris = Denim,
        Accent = Mint,
        Extras = Extras.Lashes | Extras.Freckles,
        Keepsake = Belongings.Lollipop,
    };

    /// <summary>Cheers up the whole queue.</summary>
    public static readonly Appearance Charmer = new("Charmer", GuestVoice.Low, Tan, Build.Tall)
    {
        Hair = (HairStyle.Quiff, Black),
        Top = (Garment.Jacket, Palette.White, Red),
        Legs = (Legwear.Trousers, Palette.White),
        Shoes = Red,
        Iris = Palette.Leaf,
        Accent = Palette.Marigold,
        Extras = Extras.Beads,
        Keepsake = Belongings.Rose,
    };

    /// <summary>The ordinary guests.</summary>
    public static readonly IReadOnlyList<Appearance> Guests =
    [
        new("Granny", GuestVoice.High, Fair, Build.Petite)
        {
            // The pattern for the whole list: what an entry leaves out keeps the default of
            // Appearance, as the hat does here. The accent has no fixed place but goes wherever
            // the chosen pieces use it; for a bun that is the ribbon round its foot, so Granny's
            // is coral. None of these guests sets a keepsake, which only the Professor, the Sweet
            // tooth and the Charmer have.
            Hair = (HairStyle.Bun, Silver), Top = (Garment.Cardigan, Palette.Violet, Palette.Cream), Legs = (Legwear.Skirt, Plum),
            Iris = Denim, Accent = Palette.Coral, Extras = Extras.Lashes | Extras.Glasses | Extras.Wrinkles | Extras.Earrings,
        },
        new("Builder", GuestVoice.Low, Tan, Build.Burly)
        {
            Hair = (HairStyle.Crop, Espresso), Hat = (Hat.HardHat, Palette.Marigold), Top = (Garment.Waistcoat, Orange, Denim),
            Legs = (Legwear.Trousers, Navy), Accent = Palette.Cream, Extras = Extras.Moustache,
        },
        new("Singer", GuestVoice.Middle, Umber, Build.Average)
        {
            Hair = (HairStyle.Afro, Black), Top = (Garment.Dress, Palette.Coral, Palette.Cream), Legs = (Legwear.Skirt, Palette.Coral),
            Shoes = Palette.Marigold, Extras = Extras.Lashes | Extras.Earrings,
        },
        new("Schoolboy", GuestVoice.High, Golden, Build.Child)
        {
            Hair = (HairStyle.Crop, Black), Hat = (Hat.Cap, Red), Top = (Garment.Tee, Palette.Sky, Palette.White),
            Legs = (Legwear.Shorts, Navy), Shoes = Red, Accent = Palette.Marigold, Extras = Extras.Backpack,
        },
        new("Painter", GuestVoice.Middle, Fair, Build.Slim)
        {
            Hair = (HairStyle.Bob, Black), Hat = (Hat.Beret, Red), Top = (Garment.Stripes, Palette.White, Navy),
            Legs = (Legwear.Trousers, Palette.Ink), Shoes = Red, Iris = Palette.Teal, Extras = Extras.Lashes,
        },
        new("Captain", GuestVoice.Low, Peach, Build.Round)
        {
            Hair = (HairStyle.Crop, Silver), Hat = (Hat.Captain, Palette.White), Top = (Garment.Jumper, Navy, Palette.Cream),
            Legs = (Legwear.Trousers, Khaki), Iris = Denim, Accent = Navy, Extras = Extras.Beard | Extras.Moustache | Extras.Wrinkles,
        },
        new("Gardener", GuestVoice.Middle, Fair, Build.Average)
        {
            Hair = (HairStyle.Braids, Ginger), Hat = (Hat.SunHat, Color.Hex(0xF1D48A)), Top = (Garment.Dungarees, Moss, Palette.Cream),
            Legs = (Legwear.Trousers, Moss), Iris = Palette.Leaf, Extras = Extras.Lashes | Extras.Freckles,
        },
        new("Banker", GuestVoice.Low, Umber, Build.Tall)
        {
            Hair = (HairStyle.Bald, Black), Top = (Garment.Jacket, Denim, Palette.White), Legs = (Legwear.Trousers, Denim),
            Accent = Palette.Marigold, Extras = Extras.Beard | Extras.Tie | Extras.Glasses,
        },
        new("Doctor", GuestVoice.Middle, Tan, Build.Average)
        {
            Hair = (HairStyle.Bald, Espresso), Hat = (Hat.Headscarf, Palette.Teal), Top = (Garment.Coat, Palette.White, Pink),
            Legs = (Legwear.Trousers, Navy), Accent = Palette.Cream, Extras = Extras.Lashes,
        },
        new("Skater", GuestVoice.Middle, Peach, Build.Slim)
        {
            Hair = (HairStyle.Spiky, Blond), Hat = (Hat.Headphones, Palette.Violet), Top = (Garment.Hoodie, Palette.Leaf, Palette.White),
            Legs = (Legwear.Shorts, Palette.Ink), Shoes = Palette.Violet, Iris = Denim, Accent = Palette.Ink,
        },
        new("Schoolgirl", GuestVoice.High, Bronze, Build.Child)
        {
            Hair = (HairStyle.Puffs, Espresso), Top = (Garment.Dungarees, Palette.Violet, Palette.Marigold),
            Legs = (Legwear.Shorts, Palette.Violet), Shoes = Pink, Accent = Pink, Extras = Extras.Lashes,
        },
        new("Woodsman", GuestVoice.Low, Fair, Build.Burly)
        {
            Hair = (HairStyle.Crop, Ginger), Hat = (Hat.Beanie, Palette.Teal), Top = (Garment.Stripes, Red, Palette.Ink),
            Legs = (Legwear.Trousers, Denim), Iris = Palette.Leaf, Accent = Mint, Extras = Extras.Beard | Extras.Moustache,
        },
        new("Auntie", GuestVoice.Middle, Bronze, Build.Round)
        {
            Hair = (HairStyle.Curls, Silver), Top = (Garment.Cardigan, Pink, Palette.White), Legs = (Legwear.Skirt, Palette.Teal),
            Accent = Palette.White, Extras = Extras.Lashes | Extras.Beads | Extras.Earrings | Extras.Wrinkles,
        },
        new("Student", GuestVoice.Middle, Golden, Build.Tall)
        {
            Hair = (HairStyle.SidePart, Black), Top = (Garment.Jumper, Orange, Palette.Cream), Legs = (Legwear.Trousers, Navy),
            Shoes = Palette.White, Accent = Palette.Teal, Extras = Extras.Glasses | Extras.Backpack,
        },
        new("Traveller", GuestVoice.High, Peach, Build.Slim)
        {
            Hair = (HairStyle.Long, Blond), Top = (Garment.Coat, Plum, Palette.Cream), Legs = (Legwear.Trousers, Palette.Ink),
            Iris = Denim, Accent = Mint, Extras = Extras.Lashes | Extras.Scarf,
        },
        new("Runner", GuestVoice.High, Tan, Build.Slim)
        {
            Hair = (HairStyle.Pigtails, Plum), Top = (Garment.Tee, Mint, Palette.Coral), Legs = (Legwear.Shorts, Palette.Coral),
            Shoes = Palette.White, Accent = Palette.Marigold, Extras = Extras.Lashes | Extras.Earrings,
        },
    ];

    /// <summary>
    /// Puts the sequence together anew at each call, from fields that are set by then, so its place
    /// among them does not matter. It yields Mari first, then the sixteen guests in list order,
    /// then the three with keepsakes, twenty in all. Someone added to Guests is included without
    /// more ado, but a new appearance with a field of its own must be named here.
    /// </summary>
    public static IEnumerable<Appearance> Everyone => [Mari, .. Guests, Professor, SweetTooth, Charmer];
}
