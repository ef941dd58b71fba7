namespace Quorrel.Platform;

/// <summary>Which part of an image stays as its fill amount falls.</summary>
public enum FillShape
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>A sector that starts at twelve o'clock.</summary>
    Clockwise,

    Anticlockwise,
}
