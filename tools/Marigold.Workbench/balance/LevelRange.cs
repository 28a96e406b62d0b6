using System.CommandLine;

namespace Marigold.Workbench;

/// <summary>The options that narrow a command down to some cafes and levels.</summary>
internal sealed class LevelRange
{
    private readonly Option<string> cafe = new("--cafe") { Description = "Only this cafe, such as Cafe01.", HelpName = "ID" };
    private readonly Option<int> first = new("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> last = new("--to") { Description = "The last level." };

    public LevelRange(Command command)
    {
        command.Add(cafe);
        command.Add(first);
        command.Add(last);
    }

    /// <summary>The cafes in the order in which they open, each with its levels in theirs.</summary>
    public List<LevelId> Chosen(ParseResult options)
    {
        using var game = Playtest.Empty();
        return
        [
            .. from found in LevelId.CafesWithLevels()
               where (options.GetValue(cafe) ?? found.nameID) == found.nameID
               from level in LevelId.AllOf(found)
               where level.Number >= options.GetValue(first) && level.Number <= (options.GetValue(last) ?? int.MaxValue)
               select level,
        ];
    }
}
