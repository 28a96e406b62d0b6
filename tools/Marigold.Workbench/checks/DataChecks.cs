/*
 * Lists the objects of each content file and loads them one by one, each under a Try that puts a
 * failure to its file.
 */
namespace Marigold.Workbench;

public static class DataChecks
{
    public static void FilesLoad(Problems problems)
    {
        using var game = Playtest.Empty();
        foreach (var file in Runtime.Assets.Files())
        {
            problems.Try(ContentSource.FileName(file), () =>
            {
                foreach (var path in Runtime.Assets.List(file))
                    problems.Try(ContentSource.FileName(file), () => Runtime.Assets.Load<DataObject>(path));
            });
        }
    }
}
