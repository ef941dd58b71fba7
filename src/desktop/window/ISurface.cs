namespace Quorrel.Desktop;

/// <summary>The inside of the window, as something to paint frames on.</summary>
public interface ISurface : IDisposable
{
    /// <summary>Starts a black frame of the window's present size.</summary>
    IPainter Begin(out Viewport viewport);

    /// <summary>Shows the frame.</summary>
    void Present();
}
