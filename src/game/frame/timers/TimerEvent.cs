namespace Quorrel.Game;

/// <summary>One timer of the <see cref="Timer"/> service.</summary>
public sealed class TimerEvent
{
    public const int Once = 0;
    public const int Endless = -1;

    public string m_timerName = "";

    /// <summary><see cref="Once"/>, <see cref="Endless"/> or a number of callbacks.</summary>
    public int m_repeatCount;

    public int m_currentRepeat;
    public bool m_isIgnoreTimeScale;
    public TimerCallBack? m_callBack;

    /// <summary>The arguments of every callback.</summary>
    public object[] m_objs = [];

    /// <summary>The delay or the interval, in seconds.</summary>
    public float m_timerSpace;

    public float m_currentTimer;
    public bool m_isDone;

    Entity? owner;

    /// <summary>Neither ended nor destroyed.</summary>
    public bool IsLive
    {
        get => field && (owner is null || owner.IsAlive());
        internal set;
    } = true;

    /// <summary>Timers outlive scenes. An owned one ends silently when its owner is destroyed.</summary>
    public TimerEvent OwnedBy(Entity entity)
    {
        owner = entity;
        return this;
    }

    public override string ToString() => nameof(TimerEvent);

    internal void Advance()
    {
        m_currentTimer += m_isIgnoreTimeScale ? Clock.RealDelta : Clock.Delta;
        m_isDone |= m_currentTimer >= m_timerSpace;
        if (!m_isDone)
            return;
        CallBack();
        if (m_repeatCount > 0)
            m_currentRepeat++;
        if (m_currentRepeat == m_repeatCount)
            IsLive = false;
        else
            (m_isDone, m_currentTimer) = (false, 0f);
    }

    // Guarded, or a failing timer would never end and would starve all those after it.
    internal void CallBack() => Journal.Guard(static timer => timer.m_callBack?.Invoke(timer.m_objs), this);
}
