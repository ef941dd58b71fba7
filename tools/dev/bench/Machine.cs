namespace Quorrel.Dev;

public static class Machine
{
    const string LoadFile = "/proc/loadavg";

    /// <summary>The last minute's load average, without which a timing says little. Only Linux tells it.</summary>
    public static string Load => File.Exists(LoadFile) ? File.ReadAllText(LoadFile).Split('.')[0] : "?";
}
