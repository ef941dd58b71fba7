namespace Quorrel.Game;

/// <summary>Copies the engine's log into a file.</summary>
public static class Log
{
    static readonly LogOutPutThread s_LogOutPutThread = new();

    public static void Init(bool isOpenLog)
    {
        Journal.Enabled = isOpenLog;
        if (!isOpenLog)
            return;
        s_LogOutPutThread.Init();
        Journal.Written += entry => EngineLogCallBackThread(entry.Message, entry.StackTrace, entry.Severity);
    }

    /// <summary>May be called on any thread.</summary>
    public static void EngineLogCallBackThread(string log, string track, Severity type) =>
        s_LogOutPutThread.Log(new LogInfo(log, track, type));
}
