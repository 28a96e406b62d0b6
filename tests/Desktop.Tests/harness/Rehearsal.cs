namespace Marigold.Desktop.Tests;

internal static class Rehearsal
{
    /// <summary>Gives the real game the progress of a player in a cafe, where a playtest can find out beforehand what lies where.</summary>
    /// <param name="home">Stands for the user's application data folder.</param>
    public static void InCafe(string home, Action<Playtest> play)
    {
        using var rehearsal = Playtest.InCafe();
        var folder = Directory.CreateDirectory(RealGame.FolderIn(home));
        File.Copy(Path.Combine(rehearsal.DataFolder, "progress.json"), Path.Combine(folder.FullName, "progress.json"));
        play(rehearsal);
    }
}
