using System.Runtime.InteropServices;

namespace Quorrel.Dev;

/// <summary>Pixels the size of the screen, for painting frames without a window.</summary>
public sealed unsafe class OffScreen : IDisposable
{
    public uint* Pixels { get; } = (uint*)NativeMemory.AllocZeroed((nuint)(Screen.Width * Screen.Height * sizeof(uint)));

    public Viewport Viewport { get; } = new(Screen.Width, Screen.Height);

    public ReadOnlySpan<uint> Span => new(Pixels, Screen.Width * Screen.Height);

    public void Begin(SoftwarePainter painter) => painter.Begin(Pixels, Screen.Width, Screen.Height, Screen.Width);

    public void Dispose() => NativeMemory.Free(Pixels);
}
