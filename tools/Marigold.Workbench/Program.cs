using System.CommandLine;
using Marigold.Workbench;

var workbench = new RootCommand("The designer's commands for Marigold Cafe.")
{
    new CheckCommand(),
    new ShotsCommand(),
};
return workbench.Parse(args).Invoke();
