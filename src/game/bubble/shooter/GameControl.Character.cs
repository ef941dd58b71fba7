using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// What the character beside the launcher is told of the aim.
public sealed partial class GameControl
{
    // The types of CancelFireBubble.
    public const int InvalidAim = 1;
    public const int NoShot = 2;

    /// <summary>The last aim ended by becoming invalid.</summary>
    bool cancel;

    /// <summary>An aim has been shown, and neither fired nor given up.</summary>
    public bool isReadyShoot { get; private set; }

    public void PlayReadyAnim() => isReadyShoot = true;

    public void FireBubbleAnim()
    {
        isReadyShoot = false;
        Director.SwitchoverElfAni("fire", bLoop: false);
    }

    /// <summary>The aim is given up. A pointer that strays out of range again and again counts once.</summary>
    public void CancelFireBubble(int type)
    {
        if (isReadyShoot && !(type == InvalidAim && cancel))
            (cancel, isReadyShoot) = (type == InvalidAim, false);
    }
}
