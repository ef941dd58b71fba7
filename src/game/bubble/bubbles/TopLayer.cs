namespace Quorrel.Game;

/// <summary>The keys of what can lie over a bubble.</summary>
public static class TopLayer
{
    public const string None = "";
    public const string Cloud = "S";
    public const string Link = "L";
    public const string Padlock = "Suo";
    public const string StarDot = "YunDian";
    public const string OpenDoor = "Men";
    public const string ClosedDoor = "Men1";
    public const string Web = "Wang";
}
