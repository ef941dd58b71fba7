/*
 * Names a line's alignment; TextPro casts tag table indexes to these values, so both orders must
 * match.
 */
namespace Quorrel.Game;

public enum AlignType
{
    Right,
    Left,
    Center,
}
