namespace Marigold.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. An error means a fault in code or content, and fails any test that did not expect it.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Platform.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Platform.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Platform.WriteLog(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());
}
