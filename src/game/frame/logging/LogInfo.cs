namespace Quorrel.Game;

/// <summary>One message, its stack trace and its kind.</summary>
public readonly record struct LogInfo(string m_logContent, string m_logTrack, Severity m_logType);
