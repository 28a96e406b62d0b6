/*
 * Checks which of several nodes is active for an upgrade level, both when a scene opens and when
 * an upgrade is announced. Looks makes the nodes, and Shown turns them into a string with one sign
 * for each.
 */
namespace Marigold.Game.Tests;

public class UpgradeLookTests
{
    [Theory]
    [InlineData(3, 0, "---")]
    [InlineData(3, 2, "-x-")]
    [InlineData(2, 2, "xx")]
    public void A_switcher_shows_the_look_of_the_items_level_if_it_has_one_for_every_level(int count, int level, string shown)
    {
        using var game = Playtest.Empty();
        var (item, looks) = (new TinyMenu().Pans, Looks(count));
        // Level n shows look n - 1: level 2 lights the second of three, and level 0 none. Two
        // looks are too few for the three levels of Pans, so they stay untouched.
        item.currentUpgradeLevel = level;

        Runtime.Scenes.Open("Shelf", new Node().With(new SpriteIngredientSwitcher { kitchenItem = item, ingredientLevels = looks }));

        Assert.Equal(shown, Shown(looks));
    }

    [Fact]
    public void A_display_follows_the_upgrades_of_its_own_ingredient_only()
    {
        using var game = Playtest.Empty();
        var (menu, batter, eggs) = (new TinyMenu(), Looks(3), Looks(3));
        (menu.Pans.upgradeIngredients, menu.Pans.currentUpgradeLevel) = ([menu.Batter], 2);
        Runtime.Scenes.Open("Shelf", new Node().With(
            new IngredientObject { ingredient = menu.Batter, ingredientLevels = batter },
            new IngredientObject { ingredient = menu.Egg, ingredientLevels = eggs }));

        KitchenItem.OnUpdateIngredientsView.Raise(menu.Pans);

        // New nodes are active, so "xxx" means that the eggs' display ignored the event.
        Assert.Equal(("-x-", "xxx"), (Shown(batter), Shown(eggs)));
    }

    private static List<Node> Looks(int count) => [.. Enumerable.Range(0, count).Select(_ => new Node())];

    private static string Shown(List<Node> looks) => string.Concat(looks.Select(look => look.Active ? 'x' : '-'));
}
