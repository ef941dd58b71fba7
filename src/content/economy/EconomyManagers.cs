namespace Quorrel.Content;

/// <summary>The parts of the economy that live for the whole run.</summary>
public sealed class EconomyManagers : IContentSet
{
    public void Register()
    {
        Add<quorrelpindleSDK>();
        Add<VelmoraAndroidManager>(bridge => bridge.testapk = false);
        Add<PayManager>();
    }

    static void Add<T>(Action<T>? setUp = null) where T : Component, new() =>
        Catalog.AddTemplate(GameContent.Managers + typeof(T).Name, () => new Node().With(setUp));
}
