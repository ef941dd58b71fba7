/*
 * Takes a bubble off the board and back to the pool. RemoveBubble empties the cell at once and
 * lets Pop score and destroy the bubble later. FallBubble throws it as a physics body, or pops it
 * if it is of a special kind, and GameOverShootBubble throws it upwards and then pops it. Big
 * bubbles skip the delay and go through RemoveBigEff. The state and the collider's layer tell the
 * rest of the board what is already leaving.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// The three ways off the board: popping, falling, and the shoot-out after a win.
public sealed partial class BubbleObj : ITouchListener
{
    const int PointsPerCombo = 10;
    const int PointsPerShootOutBubble = 1000;
    const float ShootOutSpeed = 14f;
    const int WidestShootOutSwing = 5;
    /// <summary>
    /// The drift allowed for when deciding whether a thrown bubble needs the walls. From x 2, a
    /// push of 1 reaches 3.6, past the outermost cell, and collides; a push of 0.5 reaches 2.8 and
    /// does not.
    /// </summary>
    const float LongestDriftSeconds = 1.6f;
    const float OutermostCellX = 3.2f;

    static readonly string[] FallObstacles = [BoardLayer.FallWall];

    /// <summary>Its number in the shoot-out, from 1.</summary>
    int overIndex;

    /// <summary>
    /// Makes Pop score by the shoot-out number instead of the combo.
    /// </summary>
    bool isShootRemove;

    /// <summary>Empties the cell now, and pops after <see cref="iRemoveIndex"/> steps.</summary>
    public void RemoveBubble()
    {
        if (isRemove || Pooled.IsParked)
            return;
        SetState(BubbleState.Remove);
        if (bubbleType == KindType.Big)
        {
            RemoveBigEff();
            return;
        }
        mCollider.Node.Layer = BoardLayer.Falling;
        // The cell is freed before the delay, so the grid no longer counts a bubble that is still
        // waiting to pop.
        RemoveBubbleData();
        Later(iRemoveIndex * GameManager.removeTime, Pop);
    }

    public void PopAfter(int steps)
    {
        // Must be set first, as RemoveBubble works out the delay from it.
        iRemoveIndex = steps;
        RemoveBubble();
    }

    public void FallBubble()
    {
        if (isRemove)
            return;
        Director.cuttask();
        Director.addgameskill(GameScene.FallGauge);
        // A part of a big bubble without the picture just vanishes, with no throw and no effect.
        if (bubbleType == KindType.Big && mBubbleData.i != 0)
        {
            RemoveBubbleData();
            FallDestroyObject();
        }
        else if (bubbleType == KindType.Big || iAttributes == KindAttribute.Elf || TopKey == TopLayer.StarDot)
        {
            // These kinds pop where they are instead of dropping.
            RemoveBubble();
        }
        else
        {
            TopRemoveAndFall();
            // The push comes to at most 2 to either side and 1 downwards.
            var (right, down, left) = (Dice.Range(0, 200), Dice.Range(0, 100), Dice.Range(0, 200));
            Throw(mass: 0.9f, new Vector2(right - left, -down) * 0.01f);
            RemoveBubbleData();
        }
    }

    /// <param name="ivelocity">The sideways speed.</param>
    /// <param name="_index">Its number in the shoot-out, which multiplies its points.</param>
    public void GameOverShootBubble(int ivelocity, int _index)
    {
        (overIndex, isShootRemove, isFall) = (_index, true, true);
        // Brings large swings down in steps of 5: 12 becomes 2, while 5 stays 5.
        while (ivelocity > WidestShootOutSwing)
            ivelocity -= WidestShootOutSwing;
        // Thrown first, so that it is already flying while the pop waits.
        Throw(mass: 0.5f, new Vector2(ivelocity, ShootOutSpeed));
        PopAfter(Dice.Range(8, 18));
    }

    public void FallDestroyObject()
    {
        // Keeps a second call from handing the same object to the pool again.
        if (state == BubbleState.Destroy)
            return;
        state = BubbleState.Destroy;
        ObjectPoolManager.DestroyPoolObject(Pooled);
    }

    /// <summary>Back to the pool without any ado.</summary>
    public void DestroyReadyObject() => ObjectPoolManager.DestroyPoolObject(Pooled);

    void ITouchListener.OnTouch(Shape other)
    {
        // It is the touched bubble that goes, not this one, and only while this one's collider is
        // on the Ready layer.
        bool pierces = other.Node.Layer == BoardLayer.Air || (isProp2 && other.Node.Layer == BoardLayer.Bubble);
        if (pierces && mCollider.Node.Layer == BoardLayer.Ready)
            other.Node.GetInParents<BubbleObj>()?.RemoveBubble();
    }

    void SetState(BubbleState newState)
    {
        state = newState;
        // Any state but Fall puts the node under RemoveParent.
        Node.SetParent(newState == BubbleState.Fall ? Grid.FallParent : Grid.RemoveParent);
    }

    /// <summary>
    /// Does nothing where the point has no box.
    /// </summary>
    void RemoveBubbleData() => Grid.GetBox(point)?.RemoveBubble(this);

    void Throw(float mass, Vector2 push)
    {
        // A landing bounce would hold it in its place.
        Node.KillTweens();
        SetState(BubbleState.Fall);
        (mCollider.Node.Layer, mCollider.IsTrigger, mCollider.Senses) = (BoardLayer.Falling, false, []);
        var body = Node.GetOrAdd<Body>();
        // Contacts are what makes a large fall costly, and most bubbles never come near a wall.
        bool reachesWall = MathF.Abs(Node.Position.X + push.X * LongestDriftSeconds) > OutermostCellX;
        (body.Mass, body.Drag, body.CollidesWith) = (mass, 0.3f, reachesWall ? FallObstacles : []);
        // Added to the velocity the body already has, not set in its place.
        body.Velocity += push;
    }

    /// <summary>
    /// The score comes before DestroyObject, which gives the node back to the pool. A combo of 3
    /// earns 30 points, the fourth bubble of the shoot-out 4000.
    /// </summary>
    void Pop()
    {
        CheckGorundByRemove();
        if (isShootRemove)
            Director.AddScore(overIndex * PointsPerShootOutBubble, null, ScoreText.PointsAtPlace, Node);
        else
            Director.AddScore(Grid.iCombo * PointsPerCombo, this, ScoreText.PointsAtCell, null);
        CheckRemove();
        DestroyObject(isShowRemoveEff: true);
    }

    void DestroyObject(bool isShowRemoveEff)
    {
        if (isShowRemoveEff)
            PlayRemoveEff();
        TopRemoveAndFall();
        if (mBubbleData.i == 0)
            Director.RemoveTarget(this);
        // Set directly, since SetState would also move the node to another parent.
        state = BubbleState.Remove;
        ObjectPoolManager.DestroyPoolObject(Pooled);
        Director.cuttask();
        Director.addgameskill(GameScene.PopGauge);
        CatTaskManager.instance?.RemoveObj(key);
    }

    /// <summary>A big bubble goes all at once, whichever of its seven cells is popped.</summary>
    void RemoveBigEff()
    {
        var parts = GameManager.GetAround(point).Select(Grid.BubbleAt).OfType<BubbleObj>()
            .Where(other => other.bubbleType == KindType.Big).ToList();
        bool isPicture = mBubbleData.i == 0;
        // Any other part hands over to the resting picture, whose own RemoveBubble comes back here
        // with isPicture true and clears the parts, so the calls go no deeper.
        if (!isPicture && parts.Find(part => part is { mBubbleData.i: 0, IsResting: true }) is { } picture)
        {
            picture.RemoveBubble();
            return;
        }
        // A part that has lost its picture goes alone.
        foreach (var part in isPicture ? parts : [])
        {
            part.RemoveBubbleData();
            part.DestroyObject(isShowRemoveEff: false);
        }
        RemoveBubbleData();
        // Only the picture plays the effect, so a big bubble bursts once and not once for each
        // cell.
        DestroyObject(isShowRemoveEff: isPicture);
    }
}
