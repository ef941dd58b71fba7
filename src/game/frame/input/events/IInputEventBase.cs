using System.Text.Json;

namespace Quorrel.Game;

/// <summary>An input event, which listeners find by its class and its key.</summary>
public abstract class IInputEventBase
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>The game time at which it happened.</summary>
    public float m_t;

    protected string? m_eventKey;

    public string EventKey => m_eventKey ??= GetEventKey();

    public virtual string GetEventKey() => GetType().Name;

    public void Reset() => (m_eventKey, m_t) = (null, 0f);

    public string Serialize() => JsonSerializer.Serialize(this, GetType(), Format);

    /// <summary>Reads an event of this one's class back from its text.</summary>
    public IInputEventBase Analysis(string text) => (IInputEventBase)JsonSerializer.Deserialize(text, GetType(), Format)!;
}
