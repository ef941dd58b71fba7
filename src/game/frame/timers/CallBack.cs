/*
 * Void callback shapes with contravariant parameters: a handler of a base class also serves a
 * derived one.
 */
namespace Quorrel.Game;

public delegate void CallBack();

public delegate void CallBack<in T>(T t);

public delegate void CallBack<in T, in T1>(T t, T1 t1);
