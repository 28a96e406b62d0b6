/*
 * Keeps the providers' objects as JSON and their logs as lines, under names relative to the data
 * folder. Read, Write and AppendLine each hand their work to Try, which builds the path, catches
 * file and JSON errors and reports them as false; Read shows such a failure as null. Whole files
 * go through Replace, while AppendLine adds to the end until the size limit calls for a cut.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marigold.Services;

/// <summary>The providers' files in the data folder. A file that can't be read or written costs a warning and nothing more.</summary>
internal sealed class ServiceFiles(string? folder)
{
    /// <summary>A file of lines that would grow beyond this loses its older half.</summary>
    public const int MostBytes = 1 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Names whose last use failed. A name warns as it enters, and a success takes it out, so that
    /// a later failure warns again.
    /// </summary>
    private readonly HashSet<string> failing = [];

    public T? Read<T>(string name) where T : class
    {
        T? value = null;
        Try(name, path => value = File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format) : null);
        return value;
    }

    /// <summary>Replaces the file whole or not at all.</summary>
    public bool Write<T>(string name, T value) => Try(name, path => Replace(path, JsonSerializer.SerializeToUtf8Bytes(value, Format)));

    public void AppendLine(string name, string line) => Try(name, path =>
    {
        var file = new FileInfo(path);
        var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        if (!file.Exists)
        {
            file.Directory!.Create();
        }
        else if (file.Length + bytes.Length > MostBytes)
        {
            // The cut can fall inside a line, so what precedes the first newline goes too. With no
            // newline IndexOf gives -1, and the whole half of 524,288 bytes stays.
            var newer = File.ReadAllBytes(path).AsSpan(^Math.Min(MostBytes / 2, (int)file.Length));
            Replace(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }
        File.AppendAllBytes(path, bytes);
    });

    private static void Replace(string path, ReadOnlySpan<byte> bytes) => FileSwap.Write(path, bytes);

    private bool Try(string name, Action<string> use)
    {
        try
        {
            // Without a folder nothing runs and the result is still true, so Write succeeds and
            // Read gives null.
            if (folder is not null)
                use(Path.Combine(folder, name));
            failing.Remove(name);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            if (failing.Add(name))
                Log.Warning($"{name} is of no use: {failure.Message}");
            return false;
        }
    }
}
