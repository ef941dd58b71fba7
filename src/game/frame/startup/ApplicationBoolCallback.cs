/*
 * Carries the new state to handlers of ApplicationManager's Paused and Focused.
 */
namespace Quorrel.Game;

public delegate void ApplicationBoolCallback(bool status);
