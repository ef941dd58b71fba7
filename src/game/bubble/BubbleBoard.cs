namespace Quorrel.Game;

/// <summary>The parts of the running bubble board, by their plain names. They live and die together with its scene.</summary>
public static class BubbleBoard
{
    public static GameScene Director => GameScene.Instance!;

    public static GameManager Grid => GameManager.Instance!;

    public static GameControl Shooter => GameControl.Instance!;

    public static ReadyBubbleController Launcher => ReadyBubbleController.Instance!;

    public static RemoveControl Resolver => RemoveControl.Instance;

    public static CameraMove Scroller => CameraMove.Instance;

    public static EffManager Effects => EffManager.Instance;

    public static LevelManager Level => LevelManager.Instance;

    /// <summary>A board without a tutorial has no locks.</summary>
    public static GameGuid? Guide => GameGuid.Instance;

    /// <summary>A timer that ends with the board.</summary>
    public static void Later(float seconds, Action call) => Timer.DelayCallBack(seconds, _ => call()).OwnedBy(Grid);
}
