/*
 * Fills objects from parsed JSON by reflection, guided at each value by the type that the
 * receiving field declares. Fill hands each member of a JSON object to Read, which picks a helper
 * by the kind of JSON; nested objects come back to Create and Fill. Assets registers an object
 * between its Create and its Fill, which lets references form a circle. A helper that returns null
 * says that the value does not suit the type, and its caller turns that into an exception.
 * References call back into Assets, which may start another reader for another file.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Marigold.Engine;

/// <summary>Turns the JSON of one file into objects. Each "place" is the way to a value inside the file, for messages.</summary>
internal sealed class DataReader(Assets assets, string file, JsonElement root)
{
    private readonly string namesFile = root.TryGetProperty(DataShape.NamesKey, out var other) ? other.ToString() : file;

    public ContentException Fault(string place, string problem) =>
        new($"{ContentSource.FileName(file)}: {(place.Length > 0 ? place.TrimStart('.') + ": " : "")}{problem}.");

    /// <summary>A new instance of the class that the JSON's "$type" names, or else of the declared one.</summary>
    public object Create(JsonElement json, Type declared, string place)
    {
        // Only a class that fits the declared type is found. For an object that Assets loads by
        // its path, that type is the abstract DataObject, so "$type" cannot be left out there.
        var type = !json.TryGetProperty(DataShape.TypeKey, out var name) ? declared
            : assets.Source.FindType(name.ToString(), declared) ?? throw Fault(place, $"\"{name}\" is no kind of {declared.Name}");
        if (type.IsAbstract)
            throw Fault(place, $"\"{DataShape.TypeKey}\" must name the kind of {type.Name}");
        if (!type.IsValueType && type.GetConstructor([]) is null)
            throw Fault(place, $"a {type.Name} cannot be written as an object");
        return Activator.CreateInstance(type)!;
    }

    /// <summary>
    /// A struct is filled inside its box, so pass the boxed object and use the one that is
    /// returned.
    /// </summary>
    public object Fill(object target, JsonElement json, string place)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Mismatch(json, target.GetType(), place);

        var shape = DataShape.Of(target.GetType());
        foreach (var member in json.EnumerateObject().Where(member => member.Name is not (DataShape.TypeKey or DataShape.NamesKey)))
        {
            var inner = $"{place}.{member.Name}";
            if (!shape.Fields.TryGetValue(member.Name, out var field))
                throw Fault(inner, $"{target.GetType().Name} has no such field");
            // Null passes only for a field declared nullable. Elsewhere, as among the items of a
            // list, it goes through Read and ends as a Mismatch.
            var isNone = member.Value.ValueKind == JsonValueKind.Null && AllowsNull(field);
            field.SetValue(target, isNone ? null : Read(member.Value, field.FieldType, inner));
        }

        // Activator does not enforce the required keyword, so presence is checked here. An
        // explicit null counts as present if the field allows it.
        if (Array.Find(shape.Required, name => !json.TryGetProperty(name, out _)) is { } missing)
            throw Fault($"{place}.{missing}", "this field is required");
        return target;
    }

    private static bool AllowsNull(FieldInfo field) => new NullabilityInfoContext().Create(field).WriteState == NullabilityState.Nullable;

    private object Read(JsonElement json, Type type, string place)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The JSON holds the field's own value with no object around it, so it is read as the
        // field's type and then wrapped.
        if (DataShape.Of(type).SoleField is { } sole)
        {
            var wrapper = Activator.CreateInstance(type)!;
            sole.SetValue(wrapper, Read(json, sole.FieldType, place));
            return wrapper;
        }

        return json.ValueKind switch
        {
            JsonValueKind.String => ReadText(json.GetString()!, type, place),
            JsonValueKind.Number => ReadNumber(json, type),
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Array => ReadArray(json, type, place),
            JsonValueKind.Object when typeof(IDictionary).IsAssignableFrom(type) => ReadDictionary(json, type, place),
            JsonValueKind.Object when DataShape.ItemTypeOf(type) is null && !type.IsPrimitive && !type.IsEnum && type != typeof(Term) =>
                Fill(Create(json, type, place), json, place),
            _ => null,
        } ?? throw Mismatch(json, type, place);
    }

    /// <summary>
    /// Gives null for a number that does not fit, such as 1.5 or 3000000000 for an int. Each branch
    /// boxes exactly the type asked for.
    /// </summary>
    private static object? ReadNumber(JsonElement json, Type type) =>
        type == typeof(int) && json.TryGetInt32(out var whole) ? whole
        : type == typeof(long) && json.TryGetInt64(out var large) ? large
        : type == typeof(float) ? json.GetSingle()
        : type == typeof(double) ? (object)json.GetDouble()
        : null;

    private object? ReadText(string text, Type type, string place)
    {
        if (type == typeof(string))
            return text;
        // Enum.Parse alone would also take numbers such as "3" and lists such as "A, B"; IsDefined
        // lets only an exact name through.
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;
        if (type == typeof(Term))
            return text.Length == 0 || assets.Texts.Has(text) ? new Term(text) : throw Fault(place, $"there is no term \"{text}\"");
        if (type == typeof(DateTime))
            return DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;
        // Six digits are padded to an opaque colour: "FF8000" becomes FF8000FF, whose upper three
        // bytes are the colour and whose last gives the alpha, 255 / 255 = 1.
        if (type == typeof(Color))
            return text.Length is 6 or 8 && uint.TryParse(text.PadRight(8, 'F'), NumberStyles.HexNumber, null, out var rgba)
                ? Color.Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f)
                : null;
        if (type.IsValueType)
            return null;
        if (!type.IsAssignableTo(typeof(DataObject)))
            return assets.Resolve(text, type) ?? throw Fault(place, $"there is no {type.Name} named \"{text}\"");

        // In the file "dishes", "#Toast" means "dishes#Toast", unless "$names" gives another file.
        // Where references form a circle, the object found may still be half filled, so only its
        // type is looked at here.
        var path = text.StartsWith('#') ? namesFile + text : text;
        var found = assets.Find(path) ?? throw Fault(place, $"there is no data object \"{text}\"");
        return type.IsInstanceOfType(found) ? found : throw Fault(place, $"\"{text}\" is a {found.GetType().Name}, not a {type.Name}");
    }

    private object? ReadArray(JsonElement json, Type type, string place)
    {
        // It takes exactly two numbers: [1, 2] fits, while [1, 2, 3] gives null and so a Mismatch
        // that names Vector2.
        if (type == typeof(Vector2))
            return Read(json, typeof(float[]), place) is float[] and [var x, var y] ? new Vector2(x, y) : null;
        if (type == typeof(Vector3))
            return Read(json, typeof(float[]), place) is float[] and [var x, var y, var z] ? new Vector3(x, y, z) : null;
        if (DataShape.ItemTypeOf(type) is not { } itemType)
            return null;

        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            items.SetValue(Read(item, itemType, $"{place}[{index}]"), index);
        return type.IsArray ? items : Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), [items]);
    }

    private IDictionary ReadDictionary(JsonElement json, Type type, string place)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var member in json.EnumerateObject())
        {
            var inner = $"{place}.{member.Name}";
            // Names are converted like text values, so a key may be an enum or a reference. An int
            // key gives null and so a Fault.
            var key = ReadText(member.Name, keyType, inner) ?? throw Fault(inner, $"this is not a {keyType.Name}");
            entries[key] = Read(member.Value, valueType, inner);
        }
        return entries;
    }

    private ContentException Mismatch(JsonElement json, Type type, string place) =>
        Fault(place, $"{json.GetRawText()} is not a {(DataShape.ItemTypeOf(type) is { } item ? "list of " + item.Name : type.Name)}");
}
