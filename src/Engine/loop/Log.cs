namespace Valdrun.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The developer's log, and the one place that escaped exceptions go to.</summary>
public static class Log
{
    /// <summary>Switches messages, not faults.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, EngineObject? context = null) =>
        Write(LogLevel.Warning, message, context);

    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>Hands an exception to the host: the desktop writes a crash report, a test fails.</summary>
    public static void Fault(Exception error) => Runtime.Host.ReportFault(error);

    /// <summary>Runs a callback so that its failure does not end the frame; false if it failed.</summary>
    public static bool Guard(Action callback)
    {
        try
        {
            callback();
            return true;
        }
        catch (Exception error)
        {
            Fault(error);
            return false;
        }
    }

    private static void Write(LogLevel level, string message, EngineObject? context)
    {
        if (Enabled)
            Runtime.Host.WriteLog(level, context is null ? message : $"{message} ({context.Name})");
    }
}
