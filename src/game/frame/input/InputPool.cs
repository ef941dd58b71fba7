/*
 * Keeps a stack of returned objects per class; Take hands out the latest with its old contents, or
 * makes a new one.
 */
namespace Quorrel.Game;

/// <summary>Spare input events and registration records, by class.</summary>
static class InputPool
{
    static readonly Dictionary<Type, Stack<object>> spares = [];

    public static T Take<T>() where T : new() =>
        spares.TryGetValue(typeof(T), out var stack) && stack.TryPop(out object? spare) ? (T)spare : new T();

    public static void Return(object spare)
    {
        spares.TryAdd(spare.GetType(), []);
        spares[spare.GetType()].Push(spare);
    }
}
