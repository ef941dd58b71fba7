namespace Quorrel.Harness;

/// <summary>Names the scenes, boards and panels, so that a run can tell which it has come across.</summary>
public static class Sights
{
    static readonly Type[] Screens =
    [
        typeof(GameScene), typeof(GameManager123), typeof(LoseUI), typeof(GuideUI), typeof(StandInDialog),
        .. typeof(MyUIBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MyUIBase)) && !type.IsAbstract),
    ];

    public static IEnumerable<string> All =>
        [.. Enum.GetNames<SceneType>(), GameEntry.MainScene, GameEntry.LevelScene, .. Screens.Select(type => type.Name)];

    public static IEnumerable<string> Now() =>
        [World.SceneName, .. World.All<Component>().Select(part => part.GetType()).Intersect(Screens).Select(type => type.Name)];
}
