/*
 * An immutable snapshot of a load, compared by its values.
 */
namespace Quorrel.Game;

public readonly record struct LoadState(bool isDone, float progress);
