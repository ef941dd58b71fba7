/*
 * Shape of ApplicationManager's events that carry no value, such as Frame.
 */
namespace Quorrel.Game;

public delegate void ApplicationVoidCallback();
