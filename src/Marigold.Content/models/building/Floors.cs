namespace Marigold.Content;

/// <summary>Flat coverings of a rectangle of floor, placed where the rectangle is.</summary>
public static class Floors
{
    /// <summary>How far a pattern lies above its ground, so that the two don't flicker.</summary>
    public const float Lift = 0.004f;

    public static Model Plain(Footprint area, Color color)
    {
        var middle = (area.Min + area.Max) / 2;
        return Shapes.Tile(area.Size.X, area.Size.Y, color).At(middle.X, 0, middle.Y);
    }

    /// <param name="paint">The colour of the tile in a column and row.</param>
    public static Model Tiles(Footprint area, float tileSize, float joint, Color grout, Func<int, int, Color> paint)
    {
        var cell = area.Size / new Vector2(Maths.Round(area.Size.X / tileSize), Maths.Round(area.Size.Y / tileSize));
        var tiles = Inlay(area, tileSize, (column, row) => Shapes.Tile(cell.X - joint, cell.Y - joint, paint(column, row)));
        return Model.Of(tiles, joint > 0 ? Plain(area, grout).On(-Lift) : Model.Empty);
    }

    public static Model Chequer(Footprint area, float tileSize, Color light, Color dark) =>
        Tiles(area, tileSize, joint: 0, grout: dark, (column, row) => (column + row) % 2 == 0 ? light : dark);

    /// <summary>A motif in the middle of each tile that <see cref="Tiles"/> would lay.</summary>
    public static Model Inlay(Footprint area, float tileSize, Func<int, int, Model> motif)
    {
        var (columns, rows) = (Maths.Round(area.Size.X / tileSize), Maths.Round(area.Size.Y / tileSize));
        var middle = (area.Min + area.Max) / 2;
        return Shapes.Grid(columns, rows, area.Size.X / columns, area.Size.Y / rows, motif).At(middle.X, 0, middle.Y);
    }

    /// <summary>A band just inside the rectangle's edge.</summary>
    public static Model Border(Footprint area, float width, Color color) => Model.Of(
        Plain(area with { Max = area.Max with { Y = area.Min.Y + width } }, color),
        Plain(area with { Min = area.Min with { Y = area.Max.Y - width } }, color),
        Plain(area with { Max = area.Max with { X = area.Min.X + width } }, color),
        Plain(area with { Min = area.Min with { X = area.Max.X - width } }, color));

    /// <summary>Squares of three strips, laid crosswise to their neighbours.</summary>
    public static Model Parquet(Footprint area, float squareSize, Color wood, Color joints)
    {
        var chance = new Chance(5);
        var square = area.Size / new Vector2(Maths.Round(area.Size.X / squareSize), Maths.Round(area.Size.Y / squareSize));
        return Plain(area, joints).On(-Lift).With(Inlay(area, squareSize, (column, row) =>
            Shapes.Row(3, 1 / 3f, _ => Shapes.Tile(0.31f, 0.975f, wood.Lighter(chance.Range(0, 0.12f) + (column + row) % 2 * 0.12f)))
                .Turned(yaw: (column + row) % 2 * 90).Scaled(square.X, 1, square.Y)));
    }

    /// <summary>Stones of slightly different shades.</summary>
    public static Model Paving(Footprint area, float stoneSize, Color color)
    {
        var chance = new Chance(7);
        return Tiles(area, stoneSize, joint: 0.06f, color.Darker(0.12f), (_, _) => color.Lighter(chance.Range(0, 0.22f)));
    }

    /// <summary>Boards along x with staggered ends, each in its own shade.</summary>
    public static Model Planks(Footprint area, Color wood, float plankWidth = 0.5f, float plankLength = 2.4f, float unevenness = 0.12f)
    {
        const float Joint = 0.03f;
        var chance = new Chance(3);
        var rows = Maths.Round(area.Size.Y / plankWidth);
        var width = area.Size.Y / rows;
        List<Model> planks = [];
        for (var row = 0; row < rows; row++)
        {
            var z = area.Min.Y + row * width;
            for (var x = area.Min.X - row * 0.37f % 1 * plankLength; x < area.Max.X; x += plankLength)
            {
                var plank = new Footprint(Math.Max(x + Joint, area.Min.X), z + Joint, Math.Min(x + plankLength, area.Max.X), z + width);
                if (plank.Size.X > 0)
                    planks.Add(Plain(plank, wood.Lighter(chance.Range(0, unevenness))));
            }
        }
        return Model.Of(planks).With(Plain(area, wood.Darker(0.16f)).On(-Lift));
    }
}
