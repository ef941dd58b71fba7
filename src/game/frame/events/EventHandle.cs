/*
 * Signatures of the bus handlers; the generic one receives a typed event first.
 */
namespace Quorrel.Game;

public delegate void EventHandle(params object[] args);

public delegate void EventHandle<T>(T e, params object[] args);
