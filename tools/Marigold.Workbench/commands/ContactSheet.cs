/*
 * Finds, by reflection, the classes in the assembly of Palette that hold models in public static
 * fields or properties, and draws one labelled PNG for each class. Listing the jobs reads no
 * member: the values are read when a job runs, so a getter that throws fails its own job and not
 * the listing. A running job flattens the values into named models, lays them out in a grid and
 * renders them one by one. The renderer and the path to write come from the caller, one instance
 * for each sheet.
 */
using System.Collections;
using System.Reflection;
using Marigold.Content;
using Marigold.Desktop;
using SkiaSharp;

namespace Marigold.Workbench;

/// <summary>One picture of all the public static models of a class, each labelled and shown again at the size of an order bubble.</summary>
internal sealed class ContactSheet(RenderedPictures pictures, string path)
{
    private const int SheetWidth = 1800, LargestCell = 600, LabelHeight = 44, Padding = 12, BubbleSize = 60;
    private const float Yaw = 15, Pitch = 35;

    private static readonly SKColor Paper = new(0xFFE9DFCE), Card = new(0xFFD8D2C8), Ink = new(0xFF3B3340);

    /// <summary>A job for each class with models, named "models-" and the class.</summary>
    public static List<Job<ContactSheet>> All =>
    [
        .. from type in typeof(Palette).Assembly.GetTypes()
           let members = ModelMembers(type)
           where members.Count > 0
           orderby type.Name
           select new Job<ContactSheet>($"models-{type.Name}",
               sheet => sheet.Draw([.. members.SelectMany(member => Unpack(member.Name, member.Read()))])),
    ];

    /// <summary>
    /// Returns a reader with each name instead of the value, which puts off running the class's
    /// getters until its sheet is drawn. Methods and members of other types are passed over.
    /// </summary>
    private static List<(string Name, Func<object?> Read)> ModelMembers(Type type)
    {
        var found = new List<(string, Func<object?>)>();
        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Static))
        {
            if (member is FieldInfo field && HoldsModels(field.FieldType))
                found.Add((field.Name, () => field.GetValue(null)));
            else if (member is PropertyInfo property && HoldsModels(property.PropertyType))
                found.Add((property.Name, () => property.GetValue(null)));
        }
        return found;
    }

    private static bool HoldsModels(Type type) => type == typeof(Model)
        || type.IsAssignableTo(typeof(IEnumerable<Model>)) || type.IsAssignableTo(typeof(IEnumerable<IEnumerable<Model>>));

    /// <summary>
    /// Recurses through nested lists and adds an index at each depth, so the second model of the
    /// first list in Cups is labelled "Cups[0][1]". A null, whether the member itself or an item in
    /// a list, ends the job with its label in the message.
    /// </summary>
    private static IEnumerable<(string Name, Model Model)> Unpack(string name, object? value) => value switch
    {
        Model model => [(name, model)],
        IEnumerable items => items.Cast<object>().SelectMany((item, i) => Unpack($"{name}[{i}]", item)),
        _ => throw new InvalidOperationException($"{name} is null."),
    };

    private void Draw(List<(string Name, Model Model)> models)
    {
        // Seven models get 4 columns of 450 pixels and (7 + 3) / 4 = 2 rows. A lone model would
        // get a cell of 1800, so the cell is capped at 600. At least one row is kept, because a
        // class whose lists are empty still comes here and a sheet needs some height.
        var columns = models.Count switch { <= 1 => 1, <= 6 => 3, <= 12 => 4, <= 48 => 6, _ => 9 };
        var cell = Math.Min(SheetWidth / columns, LargestCell);
        var rows = Math.Max((models.Count + columns - 1) / columns, 1);
        using var sheet = SKSurface.Create(new SKImageInfo(columns * cell, rows * (cell + LabelHeight)));
        using var typeface = SKTypeface.FromStream(typeof(ContactSheet).Assembly.GetManifestResourceStream("label.ttf"));
        using var font = new SKFont(typeface, 16);
        sheet.Canvas.Clear(Paper);
        for (var i = 0; i < models.Count; i++)
        {
            // Fills row by row: with 4 columns of 450, model 5 lands in column 1 of row 1, at x
            // 450 and y 494. The label strip is outside this square, below it.
            var place = SKRect.Create(i % columns * cell, i / columns * (cell + LabelHeight), cell, cell);
            DrawCell(sheet.Canvas, place, font, models[i].Name, models[i].Model);
        }

        using var image = sheet.Snapshot();
        image.SavePng(path);
    }

    private void DrawCell(SKCanvas canvas, SKRect cell, SKFont font, string name, Model model)
    {
        using var paint = new SKPaint { Color = Card, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Inflate(cell, -3, -3), Padding, Padding, paint);

        // Rendered once and drawn twice, large in the middle and small in the corner, so both show
        // the same picture. The small one is a strong reduction, hence the mipmaps.
        using var image = pictures.Render(new ModelPicture(model, Yaw, Pitch), (int)cell.Width - 4 * Padding);
        canvas.DrawImage(image, (int)cell.MidX - image.Width / 2, (int)cell.MidY - image.Height / 2, SKSamplingOptions.Default);
        var bubble = SKRect.Create(cell.Left + Padding / 2, cell.Top + Padding / 2, BubbleSize, BubbleSize);
        canvas.DrawImage(image, bubble.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        paint.Color = Ink;
        canvas.DrawText(name, cell.MidX, cell.Bottom + 15, SKTextAlign.Center, font, paint);
        paint.Color = Ink.WithAlpha(150);
        var facts = $"{model.Size.X:0.##} × {model.Size.Y:0.##} × {model.Size.Z:0.##}, {model.Mesh.TriangleCount} tris";
        canvas.DrawText(facts, cell.MidX, cell.Bottom + 35, SKTextAlign.Center, font, paint);
    }
}
