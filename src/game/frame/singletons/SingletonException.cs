/*
 * Thrown by Singleton's constructor when its class already has an instance.
 */
namespace Quorrel.Game;

public sealed class SingletonException(string message) : Exception(message);
