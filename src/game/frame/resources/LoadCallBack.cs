/*
 * Reports on a load; the pool's handler acts only once isDone.
 */
namespace Quorrel.Game;

public delegate void LoadCallBack(LoadState state, object? asset);
