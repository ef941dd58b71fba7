using System.Diagnostics;

namespace Quorrel.Desktop;

/// <summary>Sleeps away what is left of each frame, and tells how long frames really took.</summary>
public sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame, due;

    /// <returns>The seconds since the last frame began.</returns>
    public float AwaitFrame(int framesPerSecond)
    {
        double now = clock.Elapsed.TotalSeconds;
        // Counting from when the frame was due keeps the rate exact; after a stall there is no hurry to catch up.
        due = Math.Max(due + 1.0 / framesPerSecond, now);
        if (due > now)
            SDL.SDL3.SDL_DelayNS((ulong)((due - now) * 1e9));
        double previous = lastFrame;
        lastFrame = clock.Elapsed.TotalSeconds;
        return (float)(lastFrame - previous);
    }
}
