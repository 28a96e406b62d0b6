using System.Text.Json;

namespace Marigold.Desktop;

/// <summary>Where the window stood and how large it was, and whether it filled the screen: kept in the data folder for the next run.</summary>
/// <param name="X">Screen coordinates of the window's upper left corner, without its frame.</param>
public sealed record WindowPlace(int X, int Y, int Width, int Height, bool IsFullscreen)
{
    public const string FileName = "window.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    /// <summary>What was kept; nothing on a first run or from a file that can't be read.</summary>
    public static WindowPlace? Read(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            return File.Exists(path) ? JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(path), Format) : null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The window's place was not read: {problem.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file whole or not at all.</summary>
    public void Write(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            File.WriteAllBytes(path + ".new", JsonSerializer.SerializeToUtf8Bytes(this, Format));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place was not kept: {problem.Message}");
        }
    }

    /// <summary>
    /// Where the window opens: as it was kept, on a screen that is still there and has room for it, or else in the middle of the first
    /// screen that has. A kept size that no screen has room for gives way to the first size. Null for a place means the main screen's
    /// middle.
    /// </summary>
    /// <param name="screens">The bounds of each screen, the main one first.</param>
    public static (int Width, int Height, (int X, int Y)? Place, bool IsFullscreen) Fit(
        WindowPlace? kept, IReadOnlyList<(int X, int Y, int Width, int Height)> screens, (int Width, int Height) first)
    {
        if (kept is not { Width: > 0, Height: > 0 })
            return (first.Width, first.Height, null, false);

        var roomy = screens.Where(screen => kept.Width <= screen.Width && kept.Height <= screen.Height).ToList();
        if (roomy.Count == 0)
            return (first.Width, first.Height, null, kept.IsFullscreen);

        var (middleX, middleY) = (kept.X + kept.Width / 2, kept.Y + kept.Height / 2);
        if (roomy.Exists(screen => middleX >= screen.X && middleX < screen.X + screen.Width
            && middleY >= screen.Y && middleY < screen.Y + screen.Height))
            return (kept.Width, kept.Height, (kept.X, kept.Y), kept.IsFullscreen);

        var room = roomy[0];
        return (kept.Width, kept.Height, (room.X + (room.Width - kept.Width) / 2, room.Y + (room.Height - kept.Height) / 2), kept.IsFullscreen);
    }
}
