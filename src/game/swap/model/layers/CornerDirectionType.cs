namespace Quorrel.Game;

/// <summary>Which of its four pictures a piece of the border shows.</summary>
public enum CornerDirectionType
{
    Left,
    Top,
    Right,
    Bot,
}
