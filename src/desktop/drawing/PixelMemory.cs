using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

/// <summary>Memory for pictures, which goes back to the system when it is freed.</summary>
static unsafe class PixelMemory
{
    const int MappingThresholdOption = -3, MappingThresholdBytes = 256 << 10;

    // Once a large block has been freed, Linux's C library keeps all later ones of that size for the thread that made them.
    // Naming a threshold stops that.
    static PixelMemory()
    {
        nint program = NativeLibrary.GetMainProgramHandle();
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(program, "mallopt", out nint set))
            ((delegate* unmanaged<int, int, int>)set)(MappingThresholdOption, MappingThresholdBytes);
    }

    public static uint* Allocate(int pixels) => (uint*)NativeMemory.AllocZeroed((nuint)pixels, sizeof(uint));

    public static void Free(uint* pixels) => NativeMemory.Free(pixels);
}
