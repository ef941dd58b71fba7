namespace Quorrel.Game;

/// <summary>The colour of an effect, numbered like the pieces' types.</summary>
public enum SkillColor
{
    _Red,
    _Yellow,
    _Blue,
    _Green,
    _Pink,
}
