/*
 * Hands the command-line arguments to the subcommand they name and returns its result as the exit
 * code.
 */
using System.CommandLine;
using Marigold.Workbench;

var workbench = new RootCommand("The designer's commands for Marigold Cafe.")
{
    new BenchCommand(),
    new CheckCommand(),
    new ExportCommand(),
    new ShotsCommand(),
    new TuneCommand(),
    new BalanceCommand(),
    new MonkeyCommand(),
};
return workbench.Parse(args).Invoke();
