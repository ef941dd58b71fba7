/*
 * Keeps a flat list of timers that Step walks once per hub frame, after Init has subscribed it.
 * The public methods create timers through AddTimer and find, reset or destroy them by reference
 * or by name. Destroying a timer only marks it as not live; Step drops it from the list once its
 * walk is over. Lookups therefore go through Live, which hides ended timers that are still listed.
 */
using System.Globalization;

namespace Quorrel.Game;

/// <summary>
/// Delayed and repeated calls for code that has no component of its own. It advances from the hub's frame list.
/// </summary>
public static class Timer
{
    // Ended timers stay until the step is over, so that callbacks can destroy timers while the list is walked.
    static readonly List<TimerEvent> m_timers = [];
    /// <summary>
    /// Source of names for unnamed timers, which become "1", "2" and so on.
    /// </summary>
    static int unnamedCount;

    static IEnumerable<TimerEvent> Live => m_timers.Where(timer => timer.IsLive);

    /// <summary>
    /// Call it once: a second subscription would advance the timers twice a frame.
    /// </summary>
    public static void Init() => ApplicationManager.Frame += Step;

    /// <summary>
    /// A count of 0 or 1 gives one call, 3 gives three, and -1 never ends. Names need not be
    /// unique. The same objs array goes to each call.
    /// </summary>
    public static TimerEvent AddTimer(float spaceTime, bool isIgnoreTimeScale, int callBackCount, string? timerName,
        TimerCallBack? callBack, params object[] objs)
    {
        var timer = new TimerEvent
        {
            m_timerName = timerName ?? (++unnamedCount).ToString(CultureInfo.InvariantCulture),
            m_timerSpace = spaceTime,
            m_isIgnoreTimeScale = isIgnoreTimeScale,
            m_repeatCount = callBackCount,
            m_callBack = callBack,
            m_objs = objs,
        };
        m_timers.Add(timer);
        return timer;
    }

    public static TimerEvent DelayCallBack(float delayTime, TimerCallBack callBack, params object[] objs) =>
        AddTimer(delayTime, false, TimerEvent.Once, null, callBack, objs);

    public static TimerEvent DelayCallBack(float delayTime, bool isIgnoreTimeScale, TimerCallBack callBack,
        params object[] objs) => AddTimer(delayTime, isIgnoreTimeScale, TimerEvent.Once, null, callBack, objs);

    /// <summary>
    /// The first call comes after a full interval, not at once. Each call restarts the count from
    /// zero, so with an interval of 1 s and frames of 0.4 s it comes on every third frame, at 1.2
    /// s.
    /// </summary>
    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, TimerCallBack callBack, params object[] objs) =>
        AddTimer(spaceTime, false, TimerEvent.Endless, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, bool isIgnoreTimeScale, TimerCallBack callBack,
        params object[] objs) => AddTimer(spaceTime, isIgnoreTimeScale, TimerEvent.Endless, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, bool isIgnoreTimeScale, string timerName,
        TimerCallBack callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, TimerEvent.Endless, timerName, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, int callBackCount, TimerCallBack callBack,
        params object[] objs) => AddTimer(spaceTime, false, callBackCount, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, bool isIgnoreTimeScale, int callBackCount,
        TimerCallBack callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, callBackCount, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, bool isIgnoreTimeScale, int callBackCount, string timerName,
        TimerCallBack callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, callBackCount, timerName, callBack, objs);

    public static bool GetIsExistTimer(string timerName) => Named(timerName).Length > 0;

    /// <summary>
    /// Throws if no live timer has the name, and returns the earliest added if several do.
    /// </summary>
    public static TimerEvent GetTimer(string timerName) =>
        Named(timerName).FirstOrDefault()
        ?? throw new KeyNotFoundException("Get Timer  Exception not find ->" + timerName + "<-");

    public static void DestroyTimer(TimerEvent timer, bool isCallBack = false)
    {
        if (timer.IsLive)
            End([timer], isCallBack);
        else
            Journal.Error("Timer DestroyTimer error: dont exist timer " + timer);
    }

    /// <summary>
    /// Ends all live timers of that name, and does nothing, without an error, if there are none.
    /// </summary>
    public static void DestroyTimer(string timerName, bool isCallBack = false) => End(Named(timerName), isCallBack);

    public static void DestroyAllTimer(bool isCallBack = false)
    {
        End([.. Live], isCallBack);
        // Those that the callbacks have just added.
        End([.. Live], isCallBack: false);
    }

    public static void ResetTimer(TimerEvent timer)
    {
        // Starts both the wait and the count of calls again.
        if (timer.IsLive)
            (timer.m_currentTimer, timer.m_currentRepeat) = (0f, 0);
        else
            Journal.Error("Timer ResetTimer error: dont exist timer " + timer);
    }

    public static void ResetTimer(string timerName) => Array.ForEach(Named(timerName), ResetTimer);

    static TimerEvent[] Named(string timerName) => [.. Live.Where(timer => timer.m_timerName == timerName)];

    static void End(TimerEvent[] timers, bool isCallBack)
    {
        // The filter is lazy, so a timer that an earlier callback in this loop has ended is
        // skipped. The array is a copy, so callbacks may add timers meanwhile.
        foreach (var timer in timers.Where(timer => timer.IsLive))
        {
            if (isCallBack)
                timer.CallBack();
            timer.IsLive = false;
        }
    }

    static void Step()
    {
        // Walks by index because callbacks may add timers, which would break an enumerator. Those
        // added land at the end and are advanced in this same step.
        for (int i = 0; i < m_timers.Count; i++)
        {
            if (m_timers[i].IsLive)
                m_timers[i].Advance();
        }
        m_timers.RemoveAll(static timer => !timer.IsLive);
    }
}
