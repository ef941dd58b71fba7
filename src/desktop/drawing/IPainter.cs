namespace Quorrel.Desktop;

/// <summary>Turns shapes into pixels, on the graphics card or without one.</summary>
public interface IPainter
{
    void Triangle(in Brush brush, in Corner a, in Corner b, in Corner c);

    /// <summary>The shape with corners a, b, c and a + c - b, in that order around it, and one tint.</summary>
    void Parallelogram(in Brush brush, in Corner a, in Corner b, in Corner c);
}
