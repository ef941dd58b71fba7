using System.Runtime.ExceptionServices;
using System.Threading;

namespace Quorrel.Desktop;

/// <summary>
/// Threads of a painter's own, woken all at once for each pass over a frame (dealing its shapes to rows of tiles, then
/// painting its tiles), which take the pass's items one at a time, in the order given. A frame's tiles take about a
/// millisecond in all, and the shared pool's workers, which wake one another in turn, would begin up to a fifth of it apart.
/// </summary>
sealed class TileCrew : IDisposable
{
    readonly SemaphoreSlim[] calls;
    Thread[]? threads;
    Batch? current;
    volatile bool ended;

    public TileCrew(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        calls = [.. Enumerable.Range(0, size - 1).Select(_ => new SemaphoreSlim(0))];
    }

    /// <summary>Does the work for each index below the count, on this thread too, and returns when all is done.</summary>
    public void Run(int count, Action<int> work)
    {
        ObjectDisposedException.ThrowIf(ended, this);
        var batch = new Batch(count, work);
        Volatile.Write(ref current, batch);
        threads ??= Start();
        foreach (SemaphoreSlim call in calls)
            call.Release();
        batch.Work();
        var wait = new SpinWait();
        while (Volatile.Read(ref batch.Done) < count)
            wait.SpinOnce(sleep1Threshold: -1);
        batch.Failure?.Throw();
    }

    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        foreach (SemaphoreSlim call in calls)
            call.Release();
        foreach (Thread thread in threads ?? [])
            thread.Join();
        foreach (SemaphoreSlim call in calls)
            call.Dispose();
    }

    Thread[] Start() => [.. calls.Select(call =>
    {
        var thread = new Thread(() => Serve(call)) { IsBackground = true, Name = "Painter" };
        thread.Start();
        return thread;
    })];

    void Serve(SemaphoreSlim call)
    {
        while (true)
        {
            call.Wait();
            if (ended)
                return;
            // A thread woken late finds a later pass's batch, or one that is all taken.
            Volatile.Read(ref current)!.Work();
        }
    }

    /// <summary>One pass's work. Each has counters of its own, which a thread that comes late cannot upset.</summary>
    sealed class Batch(int count, Action<int> work)
    {
        public int Next, Done;
        public ExceptionDispatchInfo? Failure;

        public void Work()
        {
            for (int index; (index = Interlocked.Increment(ref Next) - 1) < count;)
            {
                try
                {
                    work(index);
                }
                catch (Exception caught)
                {
                    Failure ??= ExceptionDispatchInfo.Capture(caught);
                }
                Interlocked.Increment(ref Done);
            }
        }
    }
}
