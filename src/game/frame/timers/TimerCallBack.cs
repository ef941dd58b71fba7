/*
 * The shape of a timer's callback, which receives the timer's stored arguments.
 */
namespace Quorrel.Game;

public delegate void TimerCallBack(params object[] objs);
