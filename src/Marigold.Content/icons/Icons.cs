/*
 * Gives each drawing one shared, readonly IconPicture, built from the drawing's name when the
 * class is initialised, so that other code refers to a field and not to a string. The string is
 * the field's name in lower case with hyphens between words, except for Bank. The compiler checks
 * the field but not the string, so a drawing and its string have to be renamed together.
 */
namespace Marigold.Content;

/// <summary>The drawings in this folder. Each fills a square.</summary>
public static class Icons
{
    // What the player owns
    public static readonly IconPicture Coin = new("coin");
    public static readonly IconPicture Gem = new("gem");
    public static readonly IconPicture Cash = new("cash");
    public static readonly IconPicture Energy = new("energy");
    public static readonly IconPicture Heart = new("heart");
    public static readonly IconPicture Endless = new("endless");
    public static readonly IconPicture Ticket = new("ticket");
    public static readonly IconPicture Star = new("star");
    /// <summary>
    /// Two words in the field become two words with a hyphen: StarEmpty asks for "star-empty". It
    /// is a picture of its own, not a state of Star.
    /// </summary>
    public static readonly IconPicture StarEmpty = new("star-empty");

    // Goals and limits
    public static readonly IconPicture Like = new("like");
    public static readonly IconPicture Clock = new("clock");
    public static readonly IconPicture Guest = new("guest");
    public static readonly IconPicture Burnt = new("burnt");
    public static readonly IconPicture Bin = new("bin");
    public static readonly IconPicture Unhappy = new("unhappy");

    // Boosters
    public static readonly IconPicture Speed = new("speed");
    public static readonly IconPicture Candy = new("candy");
    public static readonly IconPicture AnyDish = new("any-dish");
    /// <summary>
    /// The booster pictures do not follow the names in BoosterType, which has noBurnt where this
    /// has NoBurn. A picture therefore cannot be found from the enum member's text; the pairing has
    /// to be written out.
    /// </summary>
    public static readonly IconPicture NoBurn = new("no-burn");
    public static readonly IconPicture Instant = new("instant");
    public static readonly IconPicture DoubleCoins = new("double-coins");

    // Marks
    public static readonly IconPicture Tick = new("tick");
    public static readonly IconPicture Cross = new("cross");
    public static readonly IconPicture Info = new("info");
    public static readonly IconPicture Lock = new("lock");
    public static readonly IconPicture Upgrade = new("upgrade");
    public static readonly IconPicture Warning = new("warning");
    /// <summary>
    /// Not the same drawing as Endless, which has its own name, so one cannot stand in for the
    /// other unnoticed.
    /// </summary>
    public static readonly IconPicture Infinity = new("infinity");
    public static readonly IconPicture Sound = new("sound");
    public static readonly IconPicture Music = new("music");

    // White signs, for coloured buttons
    public static readonly IconPicture Close = new("close");
    public static readonly IconPicture Plus = new("plus");
    public static readonly IconPicture Question = new("question");
    public static readonly IconPicture Forgotten = new("forgotten");
    public static readonly IconPicture Pause = new("pause");
    /// <summary>
    /// Targets.Play is the id of a button that the tutorial points at, and has no link to this
    /// picture. Changing either leaves the other as it was.
    /// </summary>
    public static readonly IconPicture Play = new("play");
    public static readonly IconPicture Settings = new("settings");
    public static readonly IconPicture Arrow = new("arrow");
    public static readonly IconPicture Back = new("back");

    // Places and features
    public static readonly IconPicture Kitchen = new("kitchen");
    public static readonly IconPicture Brush = new("brush");
    public static readonly IconPicture Armchair = new("armchair");
    public static readonly IconPicture Box = new("box");
    public static readonly IconPicture Turn = new("turn");
    public static readonly IconPicture Van = new("van");
    public static readonly IconPicture Trophy = new("trophy");
    public static readonly IconPicture Map = new("map");
    public static readonly IconPicture Shop = new("shop");
    /// <summary>
    /// The one field whose string differs from its name: searching for "bank" will not lead to the
    /// drawing, which is called "pack-gem-pot".
    /// </summary>
    public static readonly IconPicture Bank = new("pack-gem-pot");
    public static readonly IconPicture Gift = new("gift");
    public static readonly IconPicture Chest = new("chest");
    public static readonly IconPicture Advertisement = new("advertisement");
    public static readonly IconPicture Notebook = new("notebook");

    // Ornaments
    public static readonly IconPicture Marigold = new("marigold");
    public static readonly IconPicture Sparkle = new("sparkle");
    public static readonly IconPicture Rays = new("rays");
    public static readonly IconPicture Hand = new("hand");
    public static readonly IconPicture RibbonEnd = new("ribbon-end");
}
