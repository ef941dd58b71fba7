/*
 * Quads that differ in blend never share a draw command.
 */
namespace Quorrel.Platform;

public enum Blend
{
    Normal,
    Additive,
}
