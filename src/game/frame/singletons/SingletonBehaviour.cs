namespace Quorrel.Game;

/// <summary>A component of which the world keeps one; further copies destroy themselves.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    static T? instance;

    /// <summary>Keeps the accepted component's node across scene loads. Set it before the base's creation step.</summary>
    protected bool isDontDestroy;

    /// <summary>Null, after a logged error, when the world has no such component.</summary>
    public static T? Instance
    {
        get
        {
            instance = instance.OrNull() ?? World.Find<T>();
            if (instance is null)
                Journal.Error(typeof(T).Name + "is nothing");
            return instance;
        }
    }

    /// <summary>Whether this is the accepted component. Any other is destroyed, though not its node.</summary>
    protected bool CheckInstance()
    {
        if (Instance != this)
            Destroy();
        return instance == this;
    }

    protected override void OnCreate()
    {
        if (CheckInstance() && isDontDestroy)
            Node.KeepAcrossScenes();
    }
}
