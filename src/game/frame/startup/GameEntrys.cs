namespace Quorrel.Game;

/// <summary>The second start-up hook: what all screens share for the whole run.</summary>
public sealed class GameEntrys : Component
{
    const float TallScreenRatio = 1.86f;

    /// <summary>Set while an animated button is held, so that no other one takes a press.</summary>
    public bool isButtonDown;

    public static GameEntrys Instance { get; private set; } = null!;

    public static void Init() => World.CreateKept<GameEntrys>(GameEntry.NodeName);

    /// <summary>Whether the screen is a tall one.</summary>
    public bool GetFullWindow() => Screen.Size.Y / Screen.Size.X > TallScreenRatio;

    protected override void OnCreate() => Instance = this;
}
