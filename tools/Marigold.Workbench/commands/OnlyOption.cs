using System.CommandLine;

namespace Marigold.Workbench;

/// <summary>Narrows a command down to some of its jobs.</summary>
internal sealed class OnlyOption : Option<string>
{
    public OnlyOption(string jobs) : base("--only")
    {
        Description = $"Only the {jobs} whose name contains this.";
        HelpName = "NAME";
        DefaultValueFactory = _ => "";
    }
}
