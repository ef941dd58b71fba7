namespace Quorrel.Desktop;

/// <summary>Where the player's progress, the settings and the logs live.</summary>
public static class DataFolder
{
    /// <summary>On Linux this honours XDG_DATA_HOME.</summary>
    public static string Locate() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Host.ProductName);
}
