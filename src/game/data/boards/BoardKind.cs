/*
 * Names the boards that BoardChoice.OfLevel picks from, Bubble unless its rule is replaced.
 */
namespace Quorrel.Game;

public enum BoardKind
{
    Bubble,
    Swap,
}
