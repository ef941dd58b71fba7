/*
 * Keeps one list of components per phase. Enlist adds a component as it begins running, RunStarts
 * gives the queued ones their OnStart, and Run calls a list's components, passing over those not
 * yet started. A stopped component stays listed until Run next reaches it, and ListedIn records
 * this so that restarting does not list it twice.
 */
using System.Reflection;

namespace Quorrel.Platform;

/// <summary>Calls the per-frame callbacks, in order of activation, on just those components that override them.</summary>
static class FrameCallbacks
{
    /// <summary>
    /// Run finds a row by the bit position of its phase, so the order must match FramePhase:
    /// LateFrame is 4, hence index 2.
    /// </summary>
    static readonly (FramePhase Phase, string Method, List<Component> Listed)[] phases =
    [
        (FramePhase.FixedStep, nameof(Component.OnFixedStep), []),
        (FramePhase.Frame, nameof(Component.OnFrame), []),
        (FramePhase.LateFrame, nameof(Component.OnLateFrame), []),
        (FramePhase.Overlay, nameof(Component.OnOverlay), []),
    ];

    static readonly Dictionary<Type, FramePhase> phasesOfType = [];
    static readonly Queue<Component> starting = [];

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            starting.Enqueue(component);
        var wanted = PhasesOf(component.GetType());
        foreach (var (phase, _, listed) in phases)
        {
            // Wanting 6 while still listed in 2 leaves 4, so only the LateFrame list gains the
            // component.
            if ((wanted & ~component.ListedIn & phase) != 0)
                listed.Add(component);
        }
        component.ListedIn = wanted;
    }

    public static void RunStarts()
    {
        while (starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void Run(FramePhase phase, Action<Component> call)
    {
        var listed = phases[BitOperations.TrailingZeroCount((int)phase)].Listed;
        // Components enlisted by a call land beyond count and get their first call in the next
        // run.
        int count = listed.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = listed[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~phase;
                continue;
            }
            listed[kept++] = component;
            if (component.HasStarted)
                Journal.Guard(call, component);
        }
        listed.RemoveRange(kept, count - kept);
    }

    static FramePhase PhasesOf(Type type)
    {
        if (phasesOfType.TryGetValue(type, out var found))
            return found;
        foreach (var (phase, method, _) in phases)
        {
            // Reflection returns the most derived override, so Component as declaring type means
            // there is none.
            if (type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))
                found |= phase;
        }
        return phasesOfType[type] = found;
    }
}
