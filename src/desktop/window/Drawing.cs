namespace Quorrel.Desktop;

/// <summary>Who paints the frames.</summary>
public enum Drawing
{
    /// <summary>The graphics card if there is one.</summary>
    Auto,
    Gpu,
    Software,
}
