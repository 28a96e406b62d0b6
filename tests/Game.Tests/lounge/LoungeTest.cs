/*
 * Gives the lounge tests a common start, a cafe five levels past the lounge's first with the given
 * pieces in place, and turns the room and the storage into plain values that can be compared
 * before and after an action.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public abstract class LoungeTest
{
    protected const int Coins = 3000;

    protected static int Rating => CafeController.currentCafe!.rating;

    /// <summary>
    /// Single throws if the name is missing or used twice.
    /// </summary>
    protected static Decor Entry(string id) => Runtime.Assets.LoadAll<Decor>("lounge").Single(decor => decor.nameID == id);

    protected static Playtest InLounge(params (string Id, float X, float Z, int Turn)[] pieces) => Playtest.InCafe(
        level: LoungeWindows.FirstLevel + 5, coins: Coins, cash: 0, seed: () => Seeds.Lounge("Cafe01", pieces)).ReturnToCafe().OpenLounge();

    /// <summary>Every piece with its place, height and turn.</summary>
    protected static List<string> Room(Playtest game) =>
    [
        .. game.LoungeEditor.decorContainer.FindAll<DecorObject>()
            .Select(piece => FormattableString.Invariant(
                $"{piece.decor.nameID} {Tidy(piece.Spot.X)} {Tidy(piece.Spot.Z)} {Tidy(piece.Node.LocalPosition.Y)} {piece.Turn}"))
            .Order(),
    ];

    protected static int Stored(Playtest game, string id) =>
        game.Find<StorageManager>().decorInStorage.GetValueOrDefault(Entry(id))?.amount ?? 0;

    /// <summary>
    /// Rounds to hundredths, so that float noise such as 1.0004 against 1 doesn't make two equal
    /// rooms differ.
    /// </summary>
    private static float Tidy(float measure) => Maths.Round(measure * 100) / 100f;
}
