namespace Orvanta.Engine;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>The developer log. Hosts and tests listen to it; it writes nowhere by itself.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs a handler. Its failure is logged and the program goes on, unless it is fatal.</summary>
    public static void Guard(Action? handler)
    {
        if (handler != null)
            Guard(static run => run(), handler);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? handler, T argument)
    {
        try
        {
            handler?.Invoke(argument);
        }
        catch (Exception error) when (error is not FatalException)
        {
            Error(error);
        }
    }

    /// <summary>Sends errors to standard error, and plain lines too when verbose.</summary>
    public static void EchoToConsole(bool verbose) =>
        Written += (level, message) =>
        {
            if (verbose || level == LogLevel.Error)
                Console.Error.WriteLine(message);
        };
}
