using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Flights that end on the board: specials from the HUD, and charges for locks and cannons.
public sealed partial class FlyGeneration
{
    const float SpecialSpeed = 40, ChargeShrinkSeconds = 0.3f;

    static readonly SkillType[] WinSpecials = [SkillType.H_SKILL, SkillType.V_SKILL, SkillType.T_SKILL];

    /// <summary>The still picture of a special.</summary>
    public static Sprite SpriteOf(SkillType special) => special switch
    {
        SkillType.X_SKILL => MyResources.instance.skillSprites_X[0],
        SkillType.H_SKILL => MyResources.instance.skillSprites_H[0],
        SkillType.V_SKILL => MyResources.instance.skillSprites_V[0],
        SkillType.L_SKILL => MyResources.instance.skillSprites_L[0],
        SkillType.T_SKILL => MyResources.instance.skillSprites_T[0],
        _ => MyResources.instance.skillSprites_C,
    };

    /// <summary>Throws a special onto a piece, which becomes it.</summary>
    public void sendSkill(Node start, Obj? target, SkillType special)
    {
        if (target.IsGone())
            return;
        ThrowSpecial(Launch(flyPrefab, start.Position, SpriteOf(special)), target, special, Ulti.RandomInt(0, 10) < 5, cell =>
        {
            if (special != SkillType.C_SKILL)
                Effects.RangeChangeSkillFx_Skill(cell.Position);
        });
    }

    /// <summary>Throws a leftover move onto a piece, which becomes a rocket or a bomb.</summary>
    public void sendSkillWin(Node start, Obj? target)
    {
        if (target.IsGone())
            return;
        ThrowSpecial(Launch(flyWinPrefab, start.Position), target, WinSpecials[Dice.Range(0, WinSpecials.Length)],
            Ulti.RandomInt(0, 10) > 4, _ => AudioManage.Play3DME("flyhit"));
    }

    /// <summary>Flies a removed piece to the lock that counts it.</summary>
    public void topflytop(Vector2 start, string key, TopObj cover)
    {
        var keyhole = cover.Node.LocalPosition.XY + cover.myTopSuoAddVectore.XY;
        FlyCharge(start, key, keyhole, () => AudioManage.Play3DME("madness_collect_fly")).OnDone(() =>
        {
            AudioManage.Play3DME("potion_bottle_break" + Dice.Range(1, 3));
            cover.OrNull()?.show();
        });
    }

    /// <summary>Flies a removed piece to the cannon that it loads.</summary>
    public void wjjfly(Vector2 start, string key, Obj_WJJ cannon)
    {
        AudioManage.Play3DME("madness_collect_fly");
        FlyCharge(start, key, cannon.TNumber.Position.XY).OnDone(() => cannon.OrNull()?.Remove());
    }

    static void ThrowSpecial(Node flyer, Obj target, SkillType special, bool bendsLeft, Action<Cell> onChanged)
    {
        var (held, start, end) = (new HeldPiece(target), flyer.Position, target.Node.Position.WithZ(0));
        flyer.MoveAlong([GetCenterPost(start, end, 2, bendsLeft), end], PathShape.Curved,
            Vector3.Distance(start, end) / SpecialSpeed, Ease.Linear)
            .OnDone(() =>
            {
                flyer.Destroy();
                Effects.Fx_MoveWinHit(flyer.Position);
                if (held.Piece is not { } piece)
                    return;
                piece.ChangeToSkill(special, true, 1, false, false);
                onChanged(held.Cell);
            });
    }

    /// <summary>It comes in from below, and shrinks into its target.</summary>
    Tween FlyCharge(Vector2 start, string key, Vector2 end, Action? onShrinking = null)
    {
        var flyer = Launch(flyPrefab, start.WithZ(), MyResources.instance.GetObjImg(TypeOf(key)));
        bool fromRight = start.X > end.X;
        var approach = end + new Vector2(fromRight ? 0.4f : -0.4f, -0.8f);
        float seconds = 0.25f * Vector2.Distance(start, end);
        flyer.ScaleTo(1, seconds - ChargeShrinkSeconds).OnDone(() => onShrinking?.Invoke()).Then()
            .ScaleTo(0, ChargeShrinkSeconds);
        return flyer.MoveAlong([GetCenterPost(start.WithZ(), end.WithZ(), 2, fromRight), approach.WithZ(), end.WithZ()],
            PathShape.Curved, seconds, Ease.InOutSine).OnDone(() => flyer.Destroy());
    }
}
