using System.Diagnostics;

namespace Quorrel.Platform;

/// <summary>The engine's log. It keeps nothing itself: the log file, the console and tests listen to it.</summary>
public static class Journal
{
    const int CallersShown = 12;

    /// <summary>Raised on the thread that wrote the entry, which need not be the main one.</summary>
    public static event Action<JournalEntry>? Written;

    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(Severity.Info, message, "");

    public static void Warn(string message) => Write(Severity.Warning, message, "");

    public static void Error(string message) => Write(Severity.Error, message, Callers());

    public static void Exception(Exception failure) =>
        Write(Severity.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.ToString());

    /// <summary>Runs a callback; what it throws is logged and goes no further.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    /// <summary>The same for a callback with an argument; with a static lambda it allocates nothing.</summary>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    static string Callers() =>
        string.Join('\n', new StackTrace(2, fNeedFileInfo: true).ToString().Split('\n').Take(CallersShown));

    static void Write(Severity severity, string message, string stackTrace)
    {
        if (Enabled)
            Written?.Invoke(new JournalEntry(severity, message, stackTrace));
    }
}
