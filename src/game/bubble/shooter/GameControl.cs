using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>Turns the pointer into a shot: it aims while the pointer is down and fires when it lifts.</summary>
public sealed partial class GameControl : Component
{
    /// <summary>The sine of the flattest aim, about 18 degrees.</summary>
    public const float FlattestAim = 0.31f;

    /// <summary>How far above the ready bubble the pointer must be.</summary>
    const float LeastLift = 0.35f;

    const float FlightSpeed = 22f;

    /// <summary>The press that closed a lesson must not also shoot.</summary>
    bool pressIsSpent;

    /// <summary>The bubble in flight.</summary>
    BubbleObj? mMoveBubble;

    public static GameControl? Instance { get => field.OrNull(); private set; }

    public bool isShooting => mMoveBubble is not null;

    /// <summary>One frame of input.</summary>
    public void OnUpdate()
    {
        pressIsSpent &= !Input.Pressed;
        if (Guide is { shootBubble: false } guide)
        {
            if (Input.Pressed || Input.Released)
                pressIsSpent = guide.TouchEnd();
            return;
        }
        if (isShooting || pressIsSpent || Launcher.ReadyBubble1 is not { } ready)
            return;
        if (Input.Held)
            AimAtPointer(ready);
        else if (Input.Released)
            LetGo();
    }

    /// <summary>Drops the aim and its path.</summary>
    public void DropAim(int type = NoShot)
    {
        movePos.Clear();
        HideLine();
        CancelFireBubble(type);
    }

    /// <summary>Fires along the traced path, if that still holds.</summary>
    public bool ShootBubble()
    {
        if (movePos.Count < 2 || isShooting || Launcher.ReadyBubble1 is not { } shot || (!IsArrowPath && !CanLand()))
            return false;
        if (IsArrowPath)
        {
            Grid.iCombo++;
            AudioPlayManager.PlaySFX2D("qorlsdtrnwkskill_super_3");
        }
        AudioPlayManager.PlaySFX2DNew("bubble_shoot");
        (mMoveBubble, Launcher.ReadyBubble1) = (shot, null);
        if (shot.isProp2)
            shot.AddMofajian((movePos[1] - movePos[0]).Unit);
        Fly(shot);
        Guide?.ShootBubble();
        return true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        HideLine();
    }

    void AimAtPointer(BubbleObj ready)
    {
        var origin = Launcher.Ready1Parent.Position;
        var target = Camera.ScreenToWorld(Input.Pointer);
        bool isValid = (Input.Pointer - Camera.WorldToScreen(origin)).Unit.Y >= FlattestAim
            && ready.Node.Position.Y < target.Y - LeastLift;
        if (!isValid || !Trace((target - origin.XY).Unit))
        {
            DropAim(InvalidAim);
            return;
        }
        Line(ready);
        PlayReadyAnim();
    }

    void LetGo()
    {
        Launcher.SetPar();
        if (ShootBubble())
            FireBubbleAnim();
        else
            Launcher.PoolPar();
        DropAim();
    }

    bool CanLand()
    {
        if (Grid.GetBox(endPoint) is not { } cell || (ShootType == ShootType.Bubble && hitBubble is not { IsResting: true }))
            return false;
        if (IsFree(cell))
            return true;
        Journal.Info($"  有球了  位置 {endPoint.X}      {endPoint.Y}     {Clock.Time}");
        return false;
    }

    void Fly(BubbleObj shot)
    {
        float length = movePos.Prepend(shot.Node.Position.XY).Zip(movePos, Vector2.Distance).Sum();
        shot.mCollider.Enabled = true;
        shot.mCollider.Sense();
        // Sensing with every move, as the last stretch is over before the physics would look.
        shot.Node.MoveAlong([.. movePos.Select(point => point.WithZ())], PathShape.Straight, length / FlightSpeed, Ease.Linear)
            .OnUpdate(shot.mCollider.Sense).OnDone(ShootEnd);
    }

    void ShootEnd()
    {
        var shot = mMoveBubble!;
        Director.addtask();
        Launcher.PoolPar();
        if (IsArrowPath)
        {
            Resolver.BeginResolution();
            shot.RemoveBubble();
            Director.ShootBubble(false, false, false, false, prop1: false, prop2: true, prop3: false);
            Resolver.CheckFall(5);
        }
        else
        {
            Land(shot);
        }
        mMoveBubble = null;
    }

    void Land(BubbleObj shot)
    {
        var landed = Grid.BubbleInstantiate(new BubbleData(shot.key, endPoint.X, endPoint.Y, s: 0, i: 0));
        landed.Skills = shot.Skills;
        landed.ChangeToSkill(BubbleSkill.All);
        var (skill1, skill2, skill3, skill4) = shot.Skills;
        var (prop1, prop2, prop3) = (shot.isProp1, shot.isProp2, shot.isProp3);
        (landed.isProp1, landed.isProp2, landed.isProp3, landed.hitBubble) = (prop1, prop2, prop3, hitBubble);
        shot.DestroyReadyObject();
        Resolver.CheckRemove(landed);
        HitAnim(endPoint);
        Director.ShootBubble(skill1, skill2, skill3, skill4, prop1, prop2, prop3);
        Later(0.2f, SSSSSSS);
    }

    /// <summary>An early sweep, so that what the shot cut loose need not wait for its last pop.</summary>
    static void SSSSSSS() => Resolver.FallBubble();

    /// <summary>The landing sends a ripple through two rings of bubbles.</summary>
    void HitAnim(Point point)
    {
        var centre = Grid.GetPosByRowAndCol(point.X, point.Y);
        if (Grid.BubbleAt(point) is { IsResting: true } landed)
            landed.MoveTo(centre + 0.1f * endNormalized, 0.05f).Then().MoveTo(centre, 0.15f);
        var ring = GameManager.GetAround(point);
        ring.ForEach(cell => PlayHitAnim(centre, Grid.BubbleAt(cell), 1.6f, 0.1f, 0.35f));
        Grid.GetAnimList(ring, point).ForEach(cell => PlayHitAnim(centre, Grid.BubbleAt(cell), 0.8f, 0.12f, 0.3f));
    }

    static void PlayHitAnim(Vector2 postion, BubbleObj? obj2, float elasticity, float time1, float time2)
    {
        if (obj2 is not { isFall: false, isRemove: false })
            return;
        var home = Grid.GetPosByRowAndCol(obj2.point.X, obj2.point.Y);
        obj2.MoveTo(home - 0.15f * elasticity * (postion - obj2.Node.Position.XY).Unit, time1).Then().MoveTo(home, time2);
    }
}
