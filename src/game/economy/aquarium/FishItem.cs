namespace Quorrel.Game;

/// <summary>One live fish. It moves in the aquarium's own units, around the aquarium's middle.</summary>
public sealed class FishItem : Component
{
    public const string SwimRight = "ce_1", SwimLeft = "ce_2", Turning = "fan", Facing = "zheng", Eating = "foodfish";

    /// <summary>The skeleton of the hunger bubble and of the falling food, and its clip for each.</summary>
    public const string FoodSkeleton = "weiyu", Craving = "xiangchi", Sprinkling = "animation";

    public const float SwimScale = 0.7f, FarScale = 0.5f;

    const float FocusScale = 2, EnlargedFrom = 1.5f, TurnSeconds = 0.35f, FadeSeconds = 0.6f;

    /// <summary>Just beyond the aquarium's sides, where a fish that comes into view starts.</summary>
    const float Offstage = 8;

    public SkeletonView? skeletonAnimation;

    /// <summary>Where it is tapped.</summary>
    public Node touch = null!;

    /// <summary>Whether it is drawn: a crowd of one kind shows only some of its fish at a time.</summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// Whether it swims further back and smaller, which leaves more of the aquarium still in each frame. It takes its place
    /// from the next leg on.
    /// </summary>
    public bool IsFar { get; set; }

    /// <summary>The hunger bubble, while it lasts.</summary>
    Node? elemeobjSkeleton;

    /// <summary>Its legs follow one another; true also while it fades out of view.</summary>
    bool swimming;

    public OwnedFish Owned { get; private set; }

    float Size => IsFar ? FarScale : SwimScale;

    /// <param name="index">Its species.</param>
    /// <param name="Cindex">Its number among the fish of that species.</param>
    /// <remarks>It starts out of view; <see cref="Fish"/> says which fish are shown.</remarks>
    public void Init(int index, int Cindex)
    {
        Owned = new(index, Cindex);
        Node.Active = false;
    }

    /// <summary>Comes into view where it is or, when <paramref name="fromTheSide"/>, from beyond a side.</summary>
    public void Appear(bool fromTheSide)
    {
        if (IsShown)
            return;
        IsShown = Node.Active = touch.Active = true;
        var look = skeletonAnimation ??= Skeleton();
        look.KillTweens();
        look.FadeTo(1, FadeSeconds);
        if (swimming)
            return;
        swimming = true;
        var place = fromTheSide ? new Vector3(Between(-1, 1) < 0 ? -Offstage : Offstage, Between(-8, 4), 0) : Node.LocalPosition;
        (look.Alpha, Node.LocalPosition, Node.Scale) = (0, place with { Z = 0 }, new(Size, Size, 1));
        look.Play(SwimLeft, loop: true);
        Anim();
    }

    /// <summary>Fades out, and then costs nothing until it is shown again.</summary>
    public void Disappear()
    {
        if (!IsShown || skeletonAnimation is not { } look)
            return;
        IsShown = touch.Active = false;
        elemeobjSkeleton.OrNull()?.Destroy();
        look.KillTweens();
        look.FadeTo(0, FadeSeconds).OnDone(() =>
        {
            Node.KillTweens();
            (Node.Active, swimming) = (false, false);
        });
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
        Fish.instance?.Show(this);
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
    /// <remarks>A hungry fish out of view comes into view to show it.</remarks>
    public bool footstate()
    {
        if (!footstateCheck() || elemeobjSkeleton.IsAlive())
            return false;
        Fish.instance?.Show(this);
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

    SkeletonView Skeleton()
    {
        var look = AnimSkel123.AttachSkeleton(Node, Node.Name.Replace(Template.CopySuffix, ""));
        look.CrossFade = TurnSeconds;
        return look;
    }

    static float Between(float min, float max) => Dice.Looks.Between(min, max);

    static float Haste() => Between(0.4f, 1);

    void Withdraw()
    {
        skeletonAnimation?.Play(Turning, loop: true);
        Node.ScaleTo(Size, Between(4, 7) * Haste()).OnDone(Anim);
        Node.ValueTo(() => Node.Z, z => Node.Z = z, 0, 3);
    }

    void SwimAcross()
    {
        bool goesLeft = Node.LocalPosition.X > 0;
        var target = new Vector3(Between(5.5f, 6.5f) * (goesLeft ? -1 : 1), Between(-8, 4), 0);
        skeletonAnimation?.Play(goesLeft ? SwimLeft : SwimRight, loop: true);
        Node.ScaleTo(Size, 3);
        Node.LocalMoveTo(target, (Between(6, 9) + target.Length()) * Haste(), Ease.Linear).OnDone(Anim);
    }
}
