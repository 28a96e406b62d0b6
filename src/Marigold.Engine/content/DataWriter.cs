/*
 * Turns an object and what is written inside it into JSON text by reflection. WriteObject goes
 * through the public fields, and Write picks the form of each value, calling WriteObject again for
 * nested objects. The declared type travels along, because "$type" is written only where the real
 * type differs from it. Assets holds its lock during a write, since resolvedNames is the
 * dictionary that loading adds to.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marigold.Engine;

/// <summary>The reverse of <see cref="DataReader"/>.</summary>
/// <param name="resolvedNames">The name by which each template, picture and sound was found.</param>
internal sealed class DataWriter(IReadOnlyDictionary<object, string> resolvedNames)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NewLine = "\n",
        WriteIndented = true,
    };

    /// <summary>
    /// Starts at WriteObject, because Write would reduce an object that has a path to that path.
    /// </summary>
    public string Write(DataObject data) => WriteObject(data, typeof(DataObject)).ToJsonString(Format) + "\n";

    private JsonObject WriteObject(object value, Type declared)
    {
        var type = value.GetType();
        if (!type.IsValueType && type.GetConstructor([]) is null)
            throw new ContentException($"A {type.Name} that was not loaded by name cannot be written.");

        var json = new JsonObject();
        if (type != declared)
            json[DataShape.TypeKey] = type.Name;

        var (shape, initial) = (DataShape.Of(type), Activator.CreateInstance(type));
        foreach (var (name, field) in shape.Fields)
        {
            var written = Write(field.GetValue(value), field.FieldType);
            // Both sides are compared as JSON, not by reference, so a list that is as empty as in
            // a new instance is left out. Required fields stay, since the reader insists on them.
            if (shape.Required.Contains(name) || !JsonNode.DeepEquals(written, Write(field.GetValue(initial), field.FieldType)))
                json[name] = written;
        }
        return json;
    }

    /// <summary>
    /// The order of the cases matters: an object with a path or a known name becomes a reference
    /// before its contents are considered.
    /// </summary>
    private JsonNode? Write(object? value, Type declared) => value switch
    {
        null => null,
        string or bool or int or long or float or double or DateTime => JsonSerializer.SerializeToNode(value),
        Enum => value.ToString(),
        Term term => term.Key,
        Color color => Convert.ToHexString([.. new[] { color.R, color.G, color.B, color.A }.Select(part => (byte)Maths.Round(part * 255))]),
        Vector2 vector => new JsonArray(vector.X, vector.Y),
        Vector3 vector => new JsonArray(vector.X, vector.Y, vector.Z),
        DataObject { Path.Length: > 0 } data => data.Path,
        _ when resolvedNames.TryGetValue(value, out var name) => name,
        IDictionary entries => new JsonObject(entries.Keys.Cast<object>().Select(key =>
            KeyValuePair.Create(key.ToString()!, Write(entries[key], declared.GenericTypeArguments[1])))),
        IEnumerable items when DataShape.ItemTypeOf(declared) is { } itemType =>
            new JsonArray([.. items.Cast<object>().Select(item => Write(item, itemType))]),
        _ when DataShape.Of(value.GetType()).SoleField is { } sole => Write(sole.GetValue(value), sole.FieldType),
        _ => WriteObject(value, Nullable.GetUnderlyingType(declared) ?? declared),
    };
}
