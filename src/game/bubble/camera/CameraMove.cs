using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>Scrolls the camera so that the deepest bubbles stay at one height on the screen.</summary>
public sealed class CameraMove : Singleton<CameraMove>
{
    /// <summary>How many of the deepest rows the effects that pick their own targets reach.</summary>
    public const int RowsInReach = 11;

    /// <summary>The deepest row that needs no scrolling.</summary>
    const int RestingRow = 10;

    const float IntroSpeed = 5f;
    const float TurnSpeed = 1.2f;

    /// <summary>Where the resting row lies, once the level's first scroll has asked.</summary>
    float? height;

    float speed = IntroSpeed;
    float moveY;
    bool mapMoving;
    bool isQuick;

    public void InitData() => (mapMoving, height, speed, isQuick) = (false, null, IntroSpeed, false);

    public bool GetMapMoving() => mapMoving;

    public void UpMove()
    {
        float lift = Math.Clamp((Screen.Size.X / Screen.Size.Y - 0.3f) / (1 - 0.3f), 0, 1);
        height ??= Grid.GetPosByRowAndCol(RestingRow, 0).Y;
        float depth = Grid.GetPosByRowAndCol(GetMaxRow(), 0).Y - height.Value;
        moveY = depth < 0 ? depth - lift : 0;
        if (Director.initEnd)
            speed = TurnSpeed;
        Scroll(quick: false);
    }

    /// <summary>Doubles the speed of the running scroll.</summary>
    public void QuickMove()
    {
        if (!isQuick)
            Scroll(quick: true);
    }

    /// <summary>The deepest row with a resting bubble, or 0.</summary>
    public int GetMaxRow()
    {
        int deepest = 0;
        foreach (var bubble in Grid.GetBubbleArray())
        {
            if (bubble.IsResting)
                deepest = Math.Max(deepest, bubble.point.X);
        }
        return deepest;
    }

    public int RowAboveReach() => GetMaxRow() - RowsInReach;

    /// <summary>The resting coloured bubbles of the rows in reach.</summary>
    public List<BubbleObj> ColoursInReach()
    {
        int above = RowAboveReach();
        return [.. Grid.GetBubbleArray().Where(bubble => bubble.point.X > above && bubble.IsResting && bubble.IsColour)];
    }

    void Scroll(bool quick)
    {
        var camera = Camera.Main!.Node;
        (mapMoving, isQuick) = (true, quick);
        camera.KillTweens();
        camera.MoveYTo(moveY, MathF.Abs(moveY - camera.Position.Y) / (quick ? speed * 2 : speed)).OnDone(MoveEnd);
    }

    void MoveEnd()
    {
        isQuick = mapMoving = false;
        Director.MoveEnd();
    }
}
