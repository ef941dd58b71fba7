namespace Quorrel.Game;

/// <summary>One live fish. It moves in the aquarium's own units, around the aquarium's middle.</summary>
public sealed class FishItem : Component
{
    public const string SwimRight = "ce_1", SwimLeft = "ce_2", Turning = "fan", Facing = "zheng", Eating = "foodfish";

    /// <summary>The skeleton of the hunger bubble and of the falling food, and its clip for each.</summary>
    public const string FoodSkeleton = "weiyu", Craving = "xiangchi", Sprinkling = "animation";

    public const float SwimScale = 0.7f;

    const float FocusScale = 2, EnlargedFrom = 1.5f, TurnSeconds = 0.35f;

    public SkeletonView? skeletonAnimation;

    /// <summary>The hunger bubble, while it lasts.</summary>
    Node? elemeobjSkeleton;

    public OwnedFish Owned { get; private set; }

    /// <param name="index">Its species.</param>
    /// <param name="Cindex">Its number among the fish of that species.</param>
    public void Init(int index, int Cindex)
    {
        Owned = new(index, Cindex);
        skeletonAnimation ??= AnimSkel123.AttachSkeleton(Node, Node.Name.Replace(Template.CopySuffix, ""));
        skeletonAnimation.Play(SwimLeft, loop: true);
        skeletonAnimation.CrossFade = TurnSeconds;
        Anim();
    }

    /// <summary>Swims one leg, whose end starts the next.</summary>
    public void Anim()
    {
        Node.KillTweens();
        if (Node.Scale.X >= EnlargedFrom)
            Withdraw();
        else
            SwimAcross();
    }

    /// <summary>A tap: comes to the front, unless another fish is there.</summary>
    public void Click()
    {
        if (LevelSceneUI.instance?.ClickYu(this) != true)
            return;
        footstate();
        Node.KillTweens();
        Node.BringToFront();
        skeletonAnimation?.Play(Facing, loop: true);
        Node.ScaleTo(FocusScale, 0.45f);
        Node.LocalMoveTo(new(0, -2, -1), 3);
        fishmanager.action?.initFishmanager(this);
    }

    /// <summary>Comes to the front, and sends away any fish that is there.</summary>
    public void zheng()
    {
        if (LevelSceneUI.instance is not { } lobby)
            return;
        lobby.currentYuItem?.Anim();
        lobby.currentYuItem = null;
        Click();
    }

    /// <summary>Whether it is hungry.</summary>
    public bool footstateCheck() => Owned.IsHungry;

    /// <summary>Shows the hunger bubble if one is due, and tells whether it did.</summary>
    public bool footstate()
    {
        if (!footstateCheck() || elemeobjSkeleton.IsAlive())
            return false;
        elemeobjSkeleton = Node.Create("elemobj", Node);
        (elemeobjSkeleton.Scale, elemeobjSkeleton.LocalPosition) = (new(1.5f, 1.5f, 0), new(0, 2, 0));
        AnimSkel123.AttachSkeleton(elemeobjSkeleton, FoodSkeleton).Play(Craving);
        elemeobjSkeleton.Destroy(3);
        return true;
    }

    /// <summary>Eats.</summary>
    public void foodani()
    {
        elemeobjSkeleton.OrNull()?.Destroy();
        skeletonAnimation?.Play(Eating);
        skeletonAnimation?.Queue(Facing, loop: true);
    }

    static float Between(float min, float max) => Dice.Looks.Between(min, max);

    static float Haste() => Between(0.4f, 1);

    void Withdraw()
    {
        skeletonAnimation?.Play(Turning, loop: true);
        Node.ScaleTo(SwimScale, Between(4, 7) * Haste()).OnDone(Anim);
        Node.ValueTo(() => Node.Z, z => Node.Z = z, 0, 3);
    }

    void SwimAcross()
    {
        bool goesLeft = Node.LocalPosition.X > 0;
        var target = new Vector3(Between(5.5f, 6.5f) * (goesLeft ? -1 : 1), Between(-8, 4), 0);
        skeletonAnimation?.Play(goesLeft ? SwimLeft : SwimRight, loop: true);
        Node.ScaleTo(SwimScale, 3);
        Node.LocalMoveTo(target, (Between(6, 9) + target.Length()) * Haste(), Ease.Linear).OnDone(Anim);
    }
}
