namespace Quorrel.Game;

/// <summary>One registration on <see cref="GlobalEvent"/>, kept so that it can be undone.</summary>
public sealed record EventHandRegisterInfo(Enum m_EventKey, EventHandle m_hande)
{
    public void RemoveListener() => GlobalEvent.RemoveEvent(m_EventKey, m_hande);
}
