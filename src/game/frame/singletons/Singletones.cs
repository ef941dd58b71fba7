using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Quorrel.Game;

/// <summary>A class with one shared instance, made on first use. Further objects may be made, but are not set up.</summary>
public abstract class Singletones<T> where T : Singletones<T>, new()
{
    protected static T? _Instance;

    protected Singletones()
    {
        if (_Instance is null)
            Init();
    }

    /// <summary>A set-up that fails leaves no instance, so the next use tries again.</summary>
    public static T Instance => _Instance ??= Construct();

    /// <summary>One-time set-up. It runs inside the constructor, so it must not read <see cref="Instance"/>.</summary>
    public virtual void Init() { }

    static T Construct()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }
}
