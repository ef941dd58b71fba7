namespace Quorrel.Game;

/// <summary>An event of a control.</summary>
public abstract class InputUIEventBase(InputUIEventType type) : IInputEventBase
{
    /// <summary>The names of the screen and of the control on it, and a free parameter.</summary>
    public string m_name = "", m_compName = "", m_pram = "";

    /// <summary>For a long press this is the phase; the key always ends in the class's own type.</summary>
    public InputUIEventType m_type = type;

    readonly InputUIEventType keyType = type;

    public static string GetEventKey(string UIName, string ComponentName, InputUIEventType type, string pram = "") =>
        $"{UIName}.{ComponentName}.{pram}.{type}";

    public override string GetEventKey() => GetEventKey(m_name, m_compName, keyType, m_pram);
}
