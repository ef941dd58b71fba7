/*
 * One set of values serves both axes: Start is left or top.
 */
namespace Quorrel.Platform;

public enum TextAlign
{
    Start,
    Middle,
    End,
}
