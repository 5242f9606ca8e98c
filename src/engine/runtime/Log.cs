namespace Zandora.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where messages go. Errors reach standard error unless a test has taken the sink.</summary>
public static class Log
{
    public static Action<LogLevel, string> Sink { get; set; } = ToConsole;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, object? context = null) => Error(exception.ToString(), context);

    /// <summary>Runs an action, logging what it throws, and tells whether it got through.</summary>
    public static bool Guard(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    public static void ToConsole(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
    }

    private static void Write(LogLevel level, string message, object? context) =>
        Sink(level, context is null ? message : $"{message} [{context}]");
}
