namespace Quorrel.Game;

/// <summary>A class with one instance a process, made on first use. Making a second one is an error.</summary>
public abstract class Singleton<T> : Singletones<T> where T : Singleton<T>, new()
{
    protected Singleton()
    {
        if (_Instance is not null)
            throw new SingletonException($"This {typeof(T).Name} Singleton Instance is not null !!!");
    }
}
