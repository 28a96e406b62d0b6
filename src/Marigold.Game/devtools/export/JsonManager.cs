namespace Marigold.DevTools;

/// <summary>Reads and writes files outside the game in the JSON of its own level files.</summary>
public static class JsonManager
{
    public static Level LoadLevelsJson(string path) => Runtime.Assets.FromJson<Level>(File.ReadAllText(path), Path.GetFileName(path));

    public static Level LoadLevelsJson(TextReader text) => Runtime.Assets.FromJson<Level>(text.ReadToEnd(), "level");

    public static void SaveJson(DataObject record, string path) => FileSwap.WriteAllText(path, Runtime.Assets.ToJson(record));
}
