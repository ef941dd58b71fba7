namespace Quorrel.Platform;

public enum ImageFit
{
    /// <summary>Fills the rectangle; a nine-slice sprite keeps its borders.</summary>
    Stretch,

    /// <summary>As large as fits without distortion, centred.</summary>
    KeepAspect,

    /// <summary>Repeats at its own size from the top left corner.</summary>
    Tile,
}
