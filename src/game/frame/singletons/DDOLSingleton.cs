namespace Quorrel.Game;

/// <summary>A component that is made on first use, on a shared node that outlives every scene.</summary>
public abstract class DDOLSingleton<T> : Component where T : DDOLSingleton<T>, new()
{
    const string HostName = "[Singletons]";

    static T? _Instance;

    public static T Instance => _Instance = _Instance.OrNull() ?? (World.Find(HostName) ?? CreateHost()).Add<T>();

    protected override void OnQuit() => _Instance = null;

    static Node CreateHost()
    {
        var host = Node.Create(HostName);
        host.KeepAcrossScenes();
        return host;
    }
}
