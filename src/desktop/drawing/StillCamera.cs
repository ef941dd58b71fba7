using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>Draws the running game to a picture, exactly as a window without a graphics card would.</summary>
public sealed class StillCamera : IDisposable
{
    readonly Renderer renderer = new(patient: true);
    readonly SoftwarePainter painter = new();

    public unsafe SKBitmap Take(DrawList list, int width = Screen.Width, int height = Screen.Height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        painter.Forget();
        painter.Begin((uint*)bitmap.GetPixels(), width, height, width);
        renderer.Draw(list, painter, new Viewport(width, height));
        painter.Finish();
        return bitmap;
    }

    public void Dispose()
    {
        renderer.Dispose();
        painter.Dispose();
    }
}
