namespace Quorrel.Game;

/// <summary>Labels an interface node with the ids of its style and its text.</summary>
public sealed class UIStyleComponent : Component
{
    public string m_styleID = "";
    public string m_languageID = "";
}
