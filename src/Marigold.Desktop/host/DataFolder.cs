namespace Marigold.Desktop;

/// <summary>The folder of the progress and the log, held against other copies of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string Name = "MarigoldCafe";

    // What opening a file that another process holds fails with: EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    // The system lets go of the lock when the process ends, however it ends, so a stale file never keeps the player out.
    private readonly FileStream? hold;

    private DataFolder(string path, FileStream? hold) => (Path, this.hold) = (path, hold);

    public string Path { get; }

    /// <summary>Where this user's folder is, whether or not it exists yet.</summary>
    public static string Location => System.IO.Path.GetFullPath(System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Name));

    public static DataFolder Claim()
    {
        var path = Location;
        try
        {
            Directory.CreateDirectory(path);
            var hold = File.Open(System.IO.Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return new DataFolder(path, hold);
        }
        catch (IOException held) when (held.HResult == HeldElsewhere)
        {
            throw new CannotStartException($"Marigold Cafe is already running with the progress in {path}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The game goes on in a folder that can't be written, and tells the player when a save fails.
            return new DataFolder(path, null);
        }
    }

    public void Dispose() => hold?.Dispose();
}
