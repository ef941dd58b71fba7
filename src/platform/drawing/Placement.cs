namespace Quorrel.Platform;

/// <summary>What a node's ancestors decide about how it is seen and touched.</summary>
public struct Placement
{
    public Matrix3x2 WorldToScreen;
    public Rect Clip;
    public float Alpha;
    public int Order;

    /// <summary>The depth that everything in a canvas or sorting scope shares, so that tree order decides; else null.</summary>
    public float? SharedZ;

    public bool InCanvas;

    /// <summary>Whether the pointer can hit anything here.</summary>
    public bool TakesPointer;
}
