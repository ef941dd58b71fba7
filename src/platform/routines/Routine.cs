/*
 * Advances an iterator of waits: Begin runs it to its first wait inside the call, then ResumeAll
 * steps it from the shared list once that wait is over. A listed routine that has ended leaves the
 * list during a later pass.
 */
namespace Quorrel.Platform;

/// <summary>The handle of steps that were started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> waiting = [];

    readonly IEnumerator<Wait> steps;
    long lastFrame;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; }

    /// <summary>No further step runs. Called from within, the current step still runs to its wait.</summary>
    public void Stop() => IsRunning = false;

    internal void Begin()
    {
        IsRunning = true;
        Journal.Guard(static self => self.Step(), this);
        if (IsRunning)
            waiting.Add(this);
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        // Routines begun by a step land beyond count, so they stay listed for the next pass.
        int count = waiting.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var routine = waiting[i];
            if (routine.IsRunning && routine.steps.Current.AtEndOfFrame == atEndOfFrame
                && (atEndOfFrame || routine.lastFrame < Clock.Frame))
                Journal.Guard(static self => self.Step(resuming: true), routine);
            if (routine.IsRunning)
                waiting[kept++] = routine;
        }
        waiting.RemoveRange(kept, count - kept);
    }

    void Step(bool resuming = false)
    {
        bool goesOn = false;
        try
        {
            lastFrame = Clock.Frame;
            // On Begin, Current is not read, as it has no value before the first MoveNext.
            goesOn = (resuming && !steps.Current.IsOver) || steps.MoveNext();
        }
        finally
        {
            // A throw leaves goesOn false and so ends the routine; the &= preserves a Stop made
            // during the step.
            IsRunning &= goesOn;
        }
    }
}
