/*
 * Passes pairs of a place and a message to CheckCommand.CauseOf and compares the text that comes
 * back. Equal texts are what lets the same fault be recognised when it is met in different places.
 */
using Marigold.Workbench;

namespace Marigold.Desktop.Tests;

/// <summary>The check names each fault once, by its file, however many checks and shots run into it.</summary>
public sealed class CheckReportTests
{
    /// <summary>
    /// The misspelt field name is the fault being reported, so it must stay misspelt.
    /// </summary>
    private const string Misspelt = "data/cafes/Cafe01/levels/Level0003.json: customersAmonut: Level has no such field.";

    [Theory]
    [InlineData("data/cafes/Cafe01.json", Misspelt)]
    [InlineData("data/cafes/Cafe01/levels/Level0003.json", Misspelt)]
    [InlineData("the shot level-window-busy",
        "The game logged an error: NewDishesUI on Persistent/UI/Windows/StartWindow: Marigold.Engine.ContentException: " + Misspelt
        + "\n   at Marigold.Engine.DataReader.Fill(Object target)")]
    public void One_fault_reads_the_same_wherever_it_was_met(string place, string what) =>
        Assert.Equal(Misspelt, CheckCommand.CauseOf(place, what));

    /// <summary>
    /// The first message names a file, so Cafe02 is dropped along with the logging prefix. The
    /// second names none, so its place is put in front.
    /// </summary>
    [Theory]
    [InlineData("Cafe02", "The game logged an error: There is no term \"level/ready\" in data/texts/en/level.json.",
        "There is no term \"level/ready\" in data/texts/en/level.json.")]
    [InlineData("Cafe01/Kitchen", "The stove has no place.", "Cafe01/Kitchen: The stove has no place.")]
    public void A_fault_without_a_file_of_its_own_keeps_its_place(string place, string what, string cause) =>
        Assert.Equal(cause, CheckCommand.CauseOf(place, what));
}
