using System.Globalization;
using System.IO;

namespace Quorrel.Game;

/// <summary>The log file's writer. It has no thread of its own: it writes on whichever one reports a message.</summary>
public sealed class LogOutPutThread
{
    public const string LogPath = "Log";

    /// <summary>The file extension.</summary>
    public const string expandName = "txt";

    const string UnsafeInNames = "/\\:*?\"<>|";

    static readonly string Rule = new('-', 117);

    readonly System.Threading.Lock writing = new();
    StreamWriter? mLogWriter;

    public void Init()
    {
        ApplicationManager.Quitting += Close;
        // Without a window the game may have no folder at all.
        if (Host.DataFolder.Length == 0)
            return;
        try
        {
            string folder = Directory.CreateDirectory(Path.Combine(Host.DataFolder, LogPath)).FullName;
            mLogWriter = new StreamWriter(Path.Combine(folder, FileName(Clock.LocalNow)), append: false) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Journal.Error("LogOutPutThread Init Exception:" + failure);
        }
    }

    public void Log(LogInfo log)
    {
        string line = Clock.LocalNow.ToString(CultureInfo.InvariantCulture) + "\t" + log.m_logContent;
        string[] lines = log.m_logType >= Severity.Error ? [Rule, line + "\n", log.m_logTrack, Rule] : [line];
        WithWriter(writer => writer.WriteLine(string.Join(writer.NewLine, lines)));
    }

    public void Close() => WithWriter(writer =>
    {
        mLogWriter = null;
        writer.Dispose();
    });

    static string FileName(DateTime now)
    {
        string device = string.Concat(Host.DeviceName.Select(c => char.IsControl(c) || UnsafeInNames.Contains(c) ? '_' : c));
        string moment = $"{now.Year}{now.Month}{now.Day}#{now.Hour}_{now.Minute}_{now.Second}";
        return $"{Host.ProductName}_Android_{device}_{moment}.{expandName}";
    }

    void WithWriter(Action<StreamWriter> use)
    {
        lock (writing)
        {
            try
            {
                if (mLogWriter is not null)
                    use(mLogWriter);
            }
            catch (IOException)
            {
                // A full disk costs the log, which has nowhere to say so, and must not cost the caller its work.
                mLogWriter = null;
            }
        }
    }
}
