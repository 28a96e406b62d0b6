namespace Marigold.Content;

/// <summary>The lists of goals and rewards that the level's windows are made of. Each fills itself when it is shown.</summary>
public static class LevelLists
{
    public const float TileHeight = 186;

    /// <summary>A line of plain words for each goal, in whatever room it is given.</summary>
    public static Widget Goals()
    {
        var list = new Column(6).Anchored(Anchor.TopLeft).Floating().With(new GoalsPanelFitterUI());
        var goals = GoalLook.All.ToDictionary(look => look.Type, look => Line(look.Icon, default));
        var noGoals = Line(Icons.Guest, "goal/none").Node;
        return new Widget().Fill().Holding(list).With(new TaskShowUI { goals = goals, wording = GoalLook.InWords, noGoals = noGoals });

        TaskItemUI Line(Picture icon, Term words)
        {
            var label = Labels.Of(words, TextStyles.Heading);
            var line = list.Add(new Row(20).Anchored(Anchor.Left).Holding(new Image(icon).Sized(88), label));
            return line.Attach(new TaskItemUI { amount = label });
        }
    }

    /// <summary>A tile for each goal, with what was reached and a tick or a cross.</summary>
    public static Widget Results()
    {
        var row = new Row(24).Named("Results");
        var goals = GoalLook.All.ToDictionary(look => look.Type, look =>
            row.Add(new AmountTile(look.Icon, width: look.Type == TaskType.money ? 220 : 180).Named($"{look.Type} result")).Item);
        var noGoals = row.Add(Labels.Heading("goal/none"));
        return Fitted(row, TileHeight).With(new TaskShowUI { goals = goals, slashMode = true, noGoals = noGoals });
    }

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
        return new Row(8).Holding(new Image(icon).Sized(60), amount).With(new TaskItemUI { amount = amount });
    }

    /// <summary>Room as wide as its parent, in which the row shrinks if it has to.</summary>
    public static Widget Fitted(Row row, float height) =>
        new Widget().Sized(0, height).FillWidth().Holding(row.Floating().With(new GoalsPanelFitterUI()));
}
