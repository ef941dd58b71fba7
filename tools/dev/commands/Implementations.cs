namespace Quorrel.Dev;

public static class Implementations
{
    /// <summary>One new instance of every class of the tools that implements an interface, in order of name.</summary>
    public static IEnumerable<T> Of<T>() =>
        from type in typeof(Implementations).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
