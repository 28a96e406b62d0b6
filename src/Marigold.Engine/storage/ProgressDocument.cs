using System.Text.Json;

namespace Marigold.Engine;

/// <summary>Both stores as they were at one moment, and their form on disk.</summary>
internal sealed record ProgressDocument(Dictionary<string, JsonElement> SaveFile, Dictionary<string, JsonElement> Preferences)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    public static ProgressDocument Empty => new([], []);

    /// <exception cref="JsonException">The text is not a whole document with both sections.</exception>
    public static ProgressDocument Parse(string json) =>
        JsonSerializer.Deserialize<ProgressDocument>(json, Format) ?? throw new JsonException("The document is null.");

    public void WriteTo(Stream stream) => JsonSerializer.Serialize(stream, this, Format);
}
