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
        var (columns, rows) = (Maths.Round(area.Size.X / tileSize), Maths.Round(area.Size.Y / tileSize));
        var cell = area.Size / new Vector2(columns, rows);
        var middle = (area.Min + area.Max) / 2;
        var tiles = Shapes.Grid(columns, rows, cell.X, cell.Y,
            (column, row) => Shapes.Tile(cell.X - joint, cell.Y - joint, paint(column, row)));
        return Model.Of(tiles.At(middle.X, 0, middle.Y), joint > 0 ? Plain(area, grout).On(-Lift) : Model.Empty);
    }

    public static Model Chequer(Footprint area, float tileSize, Color light, Color dark) =>
        Tiles(area, tileSize, joint: 0, grout: dark, (column, row) => (column + row) % 2 == 0 ? light : dark);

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
