/// <summary>
/// Tells on the error output how the process that it is put into writes and reads. The runtime looks for this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => Console.Error.WriteLine(
        $"{-1234.5:N1} | {new DateTime(2030, 6, 3, 15, 4, 0)} | {"Ii".ToUpper()} | {double.TryParse("1.5", out var n) && n == 1.5}");
}
