namespace Glimmora.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The debug log. Tests and tools fail on any error line, so an error always means a defect.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Runs a callback so that its failure stops nothing else.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    private static void Write(LogLevel level, string text) => Runtime.Current.Options.Log?.Invoke(level, text);
}
