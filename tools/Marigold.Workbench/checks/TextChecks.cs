/*
 * Compares the terms of the game's texts with the string literals compiled into two assemblies, in
 * both directions. TermsMatchTheirUses first reports literals that look like a key but match no
 * term, then terms that no literal and no data uses. LiteralsOf reads the literals from the
 * assembly files, and CategoryOf keeps strings that merely contain a slash out of the first
 * search.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Marigold.Content;

namespace Marigold.Workbench;

public static partial class TextChecks
{
    [GeneratedRegex(@"^\w+(/\w+)+$")]
    private static partial Regex KeyShape { get; }

    /// <summary>
    /// Much code asks for its terms only deep in a game, so the keys are looked for among its string literals. A literal that
    /// begins several keys, such as "UI/ui_day_", stands for them all.
    /// </summary>
    public static void TermsMatchTheirUses(Problems problems)
    {
        using var game = Playtest.Empty();
        var keys = Runtime.Texts.Unused.Select(term => term.Key).ToHashSet();
        var categories = keys.Select(CategoryOf).ToHashSet();
        var literals = LiteralsOf(typeof(GameData).Assembly).Concat(LiteralsOf(typeof(MarigoldCafe).Assembly)).ToHashSet();
        var dataPaths = Runtime.Assets.Files().ToList();

        foreach (var literal in literals.Where(literal => KeyShape.IsMatch(literal) && categories.Contains(CategoryOf(literal))))
        {
            // Asset paths have the same shape as keys, so a literal that begins one is not a
            // missing term.
            if (!keys.Concat(dataPaths).Any(known => known.StartsWith(literal)))
                problems.Add(Runtime.Texts.FileFor(literal), Runtime.Texts.Missing(literal));
        }

        // The result is dropped: the load is there so that terms the data asks for leave Unused,
        // which is read afresh below.
        Runtime.Assets.LoadAll<DataObject>("");
        var stems = literals.Where(literal => literal.Contains('/')).ToList();
        foreach (var (key, file) in Runtime.Texts.Unused)
        {
            // A literal that is itself a key excuses no longer ones: if "UI/day" is a term, it
            // does not count as a use of "UI/day_2".
            if (!literals.Contains(key) && !stems.Exists(stem => key.StartsWith(stem) && !keys.Contains(stem)))
                problems.Add(file, $"nothing uses the term \"{key}\".");
        }
    }

    private static string CategoryOf(string key) => key.Split('/')[0];

    /// <summary>
    /// Walks the heap of user strings in the compiled file. The heap opens with an empty entry at
    /// offset 0, so the walk starts at 1, and it ends at a nil handle.
    /// </summary>
    private static List<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> literals = [];
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            literals.Add(metadata.GetUserString(next));
        return literals;
    }
}
