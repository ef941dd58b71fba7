using System.Runtime.Intrinsics;

namespace Quorrel.Desktop;

/// <summary>How a shape's pixels are laid over what lies under them: the tint as weights, and whether they add to it.</summary>
readonly struct Laying
{
    public readonly Vector256<ushort> BlueRed, GreenAlpha;
    public readonly bool Tinted, Additive;

    public Laying(Vector4 tint, bool additive)
    {
        Vector4 weights = tint * 256 + new Vector4(0.5f);
        BlueRed = Vector256.Create((uint)weights.Z | (uint)weights.X << 16).AsUInt16();
        GreenAlpha = Vector256.Create((uint)weights.Y | (uint)weights.W << 16).AsUInt16();
        (Tinted, Additive) = (tint != Vector4.One, additive);
    }
}
