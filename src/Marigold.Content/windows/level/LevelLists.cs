namespace Marigold.Content;

/// <summary>The lists of goals and rewards that the level's windows are made of. Each fills itself when it is shown.</summary>
public static class LevelLists
{
    public const float TileHeight = 186;
    public const float ChipHeight = 60;

    // Room for a count in the thousands, such as the coins earned over the coins asked.
    private const float ResultWidth = 200;

    /// <summary>A line of plain words for each goal, in whatever room it is given.</summary>
    public static Widget Goals()
    {
        var pictures = new List<Image>();
        var list = new Column(6).Anchored(Anchor.Center).Floating().With(new GoalPictures { pictures = pictures }).With(new GoalsPanelFitterUI());
        var goals = GoalLook.All.ToDictionary(look => look.Type, look => Line(look.Icon, default));
        var noGoals = Line(Icons.Guest, "goal/none").Node;
        return new Widget().Fill().Holding(list).With(new TaskShowUI { goals = goals, wording = GoalLook.InWords, noGoals = noGoals });

        TaskItemUI Line(Picture icon, Term words)
        {
            var label = Labels.Of(words, TextStyles.Heading with { Size = 56 });
            var picture = new Image(icon).Sized(GoalPictures.Large);
            pictures.Add(picture);
            var line = list.Add(new Row(22).Anchored(Anchor.Left).Holding(picture, label));
            return line.Attach(new TaskItemUI { amount = label });
        }
    }

    /// <summary>A tile for each goal, with what was reached and a tick or a cross, in as many rows as its width needs.</summary>
    public static Widget Results()
    {
        var grid = new Grid(columns: 0, ResultWidth, TileHeight, spacing: 24).FillWidth().Named("Results");
        var goals = GoalLook.All.ToDictionary(look => look.Type,
            look => grid.Add(new AmountTile(look.Icon, ResultWidth).Named($"{look.Type} result")).Item);
        var noGoals = Labels.Heading("goal/none");
        return new Column().FillWidth().Holding(grid, noGoals).With(new TaskShowUI { goals = goals, slashMode = true, noGoals = noGoals });
    }

    /// <summary>The goals of a won level in one line, at the right of its room.</summary>
    public static Widget Achievements() =>
        Results(new Row(28).Anchored(Anchor.Right), ChipHeight, look => Chip(look.Icon).Holding(new Image(Icons.Tick).Sized(44)));

    /// <param name="entry">Makes the widget, with a <see cref="TaskItemUI"/>, for a reward of that picture.</param>
    public static LevelRewardsUI Rewards(Row row, Func<Picture, Widget> entry, bool isPreview = false)
    {
        return new LevelRewardsUI
        {
            coinsReward = Item(Icons.Coin, "Coins"),
            cashReward = Item(Icons.Cash, "Cash"),
            gemsReward = Item(Icons.Gem, "Gems"),
            boosterRewards = [.. BoosterLook.All.Select(look => Item(look.Icon, look.Name.Text))],
            isPreview = isPreview,
        };

        TaskItemUI Item(Picture icon, string name) => row.Add(entry(icon).Named($"{name} reward")).Require<TaskItemUI>();
    }

    /// <summary>A small picture with an amount beside it.</summary>
    public static Row Chip(Picture icon)
    {
        var amount = new Label("", TextStyles.Strong);
        return new Row(8).Holding(new Image(icon).Sized(ChipHeight), amount).With(new TaskItemUI { amount = amount });
    }

    /// <summary>Room as wide as its parent, in which the row shrinks if it has to.</summary>
    public static Widget Fitted(Row row, float height) =>
        new Widget().Sized(0, height).FillWidth().Holding(row.Floating().With(new GoalsPanelFitterUI()));

    private static Widget Results(Row row, float height, Func<GoalLook, Widget> entry)
    {
        var goals = GoalLook.All.ToDictionary(
            look => look.Type, look => row.Add(entry(look).Named($"{look.Type} result")).Require<TaskItemUI>());
        var noGoals = row.Add(Labels.Heading("goal/none"));
        return Fitted(row.Named("Results"), height).With(new TaskShowUI { goals = goals, slashMode = true, noGoals = noGoals });
    }
}
