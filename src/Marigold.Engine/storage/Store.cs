using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marigold.Engine;

/// <summary>
/// One section of the player's progress: numbers, texts, dates, lists and small records (their public fields) under text keys.
/// Values are copied in and out, and a read sees a write at once.
/// </summary>
public sealed class Store
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(), new CountConverter() },
    };

    private readonly Dictionary<string, JsonElement> values;
    private readonly Action changed;

    internal Store(Dictionary<string, JsonElement> values, Action changed) => (this.values, this.changed) = (values, changed);

    /// <summary>Whether anything at all is stored.</summary>
    public bool Exists => values.Count > 0;

    public bool Has(string key) => values.ContainsKey(key);

    public T Get<T>(string key, T fallback) => TryGet<T>(key, out var value) ? value : fallback;

    /// <summary>A stored value of another type is logged and reads as missing.</summary>
    public bool TryGet<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!values.TryGetValue(key, out var stored))
            return false;

        try
        {
            value = stored.Deserialize<T>(Format) ?? throw new JsonException();
            return true;
        }
        catch (JsonException)
        {
            Log.Warning($"The saved value of \"{key}\" is not a {typeof(T).Name} and is ignored: {stored.GetRawText()}");
            return false;
        }
    }

    public void Set<T>(string key, T value)
    {
        var stored = JsonSerializer.SerializeToElement(value, Format);
        if (values.TryGetValue(key, out var old) && old.GetRawText() == stored.GetRawText())
            return;
        values[key] = stored;
        changed();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            changed();
    }

    public void Clear()
    {
        values.Clear();
        changed();
    }

    internal Dictionary<string, JsonElement> Snapshot() => new(values);

    /// <summary>
    /// Reads a whole number too large for an int as the largest one, and one too small as the smallest, also inside a record, so
    /// that the record keeps its other fields and the number keeps what it can.
    /// </summary>
    private sealed class CountConverter : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value))
                return value;
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var number) && number == Math.Floor(number))
                return (int)Math.Clamp(number, int.MinValue, int.MaxValue);
            throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}
