/*
 * Runs the game, disposing its log before its data folder; a CannotStartException is printed and
 * gives exit code 1.
 */
using Marigold.Desktop;

try
{
    using var closing = new CloseSignals();
    using var folder = DataFolder.Claim();
    using var log = new LogFile(folder.Path);
    new DesktopGame(folder, log, closing).Run();
    return 0;
}
catch (CannotStartException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
