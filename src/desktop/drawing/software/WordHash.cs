using System.Runtime.CompilerServices;

namespace Quorrel.Desktop;

/// <summary>Hashes plain words, for keys that are asked for too often to hash each field apart.</summary>
static class WordHash
{
    /// <summary>One round of a well-tried 64-bit hash.</summary>
    public static ulong Mixed(ulong hash, ulong word) =>
        BitOperations.RotateLeft(hash + word * 0xC2B2AE3D27D4EB4F, 31) * 0x9E3779B97F4A7C15;

    /// <summary>The bits of a pair, with -0 made into 0, which compares equal to it.</summary>
    public static ulong Bits(Vector2 pair) => Unsafe.BitCast<Vector2, ulong>(pair + Vector2.Zero);

    /// <summary>Lets every bit of the words reach every bit of the hash.</summary>
    public static ulong Finished(ulong hash)
    {
        hash = (hash ^ hash >> 33) * 0xC2B2AE3D27D4EB4F;
        return hash ^ hash >> 29;
    }
}
