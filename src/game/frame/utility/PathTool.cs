/*
 * Maps each kind of location to its folder and builds file paths from it.
 */
namespace Quorrel.Game;

public static class PathTool
{
    /// <summary>
    /// The folder ends in a slash, because GetAbsolutePath simply appends the relative path.
    /// </summary>
    public static string GetPath(ResLoadLocation loadType)
    {
        switch (loadType)
        {
            case ResLoadLocation.Resource or ResLoadLocation.Streaming:
                return PackagedAssets.Folder + "/";
            case ResLoadLocation.Persistent:
                return Host.DataFolder + "/";
            case ResLoadLocation.Catch:
                return Host.DataFolder + "/Cache/";
            default:
                // An unknown location is logged and gives an empty prefix, so the caller's path
                // stays relative.
                Journal.Error("Type Error !" + loadType);
                return "";
        }
    }

    public static string GetAbsolutePath(ResLoadLocation loadType, string relativelyPath) => GetPath(loadType) + relativelyPath;

    /// <summary>A path within a folder; <paramref name="expandName"/> is the file's extension.</summary>
    public static string GetRelativelyPath(string path, string fileName, string expandName) => $"{path}/{fileName}.{expandName}";
}
