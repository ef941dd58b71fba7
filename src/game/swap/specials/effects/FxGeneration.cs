using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>Shows the swap board's short effects. The move cycle waits for them, so none may stay under the parent.</summary>
public sealed class FxGeneration : Component
{
    /// <summary>The seconds for which two colour bombs gather strength.</summary>
    public const float ColourPairBuildUp = 2.8f;

    public Node fxParent = null!;

    /// <summary>Two colour bombs: their build-up, their burst, the shower after it, and a swirl.</summary>
    public Template cc_play2_Prefab = null!, cc_compose_Skill_Prefab = null!, cc_end_Skill_Prefab = null!,
        cc_swop_Skill_Prefab = null!;

    /// <summary>A colour bomb, a rocket, a rocket with a bomb, and a bomb.</summary>
    public Template c_Skill_Prefab = null!, hv_Skill_Prefab = null!, THV_Skill_Prefab = null!, t_Skill_Prefab = null!;

    /// <summary>Two bombs: their build-up and their blast.</summary>
    public Template TTMAxAni = null!, tt_Skill_Prefab = null!;

    /// <summary>A plane's take-off and its landing.</summary>
    public Template fxSkill_X_Prefab = null!, XDown_Prefab = null!;

    /// <summary>A portal's entrance and exit.</summary>
    public Template fx_chuangsongUp = null!, fx_chuangsongDown = null!;

    /// <summary>The boosters: column, row, hammer and swap.</summary>
    public Template hv_PropsSkill_Prefab = null!, h_PropsSkill_Prefab = null!, props_1 = null!, props_3 = null!;

    /// <summary>A flare, a piece that has become a special, and a thrown special's landing.</summary>
    public Template createskill_Prefab = null!, rangeChangeSkillFx_Prefab = null!, winMoveHite_Prefab = null!;

    /// <summary>A swap, a coral's bloom, and a splash of slime.</summary>
    public Template fx_Swop = null!, potting_Prefab = null!, fx_jelly_Prefab = null!;

    public static FxGeneration instance { get; private set; } = null!;

    /// <summary>
    /// Builds the colour bomb's effects once, dormant, and lets them go, as the board opens under the loading overlay: the
    /// first build of a recipe loads the types of its parts, and a colour bomb builds a beam for each of its targets at once.
    /// </summary>
    public void BuildColourBombOnce()
    {
        var colourBomb = c_Skill_Prefab.Build().Need<FX_C_Skill>();
        _ = colourBomb.line_Script.Build();
        _ = colourBomb.c_removep.Build();
    }

    /// <summary>Shows a copy of a template for some seconds.</summary>
    public Node Spawn(Template template, Vector3 position, float seconds)
    {
        var effect = template.Spawn(fxParent, position);
        effect.Destroy(seconds);
        return effect;
    }

    /// <summary>No effect is playing.</summary>
    public bool checkFxingisNull() => !fxParent.Children.Any(static effect => effect.Active);

    public void FxEndRemoveObj() => Removal.AddRemobeDes();

    public void Fx_MoveWinHit(Vector3 position) => Spawn(winMoveHite_Prefab, position, 2);

    public void RangeChangeSkillFx_Skill(Vector3 position) => Spawn(rangeChangeSkillFx_Prefab, position, 2);

    public void Fx_CC_Skill1(Vector3 position) => Spawn(cc_swop_Skill_Prefab, position, 2);

    public void Fx_CC_Skill2(Vector3 position) => Spawn(cc_compose_Skill_Prefab, position, 2);

    public void Fx_CC_Play2(Vector3 position) => Spawn(cc_play2_Prefab, position, ColourPairBuildUp);

    public void Fx_CC_Skill3(Vector3 position) => Spawn(cc_end_Skill_Prefab, position, 2);

    public void Fx_H_Skill(Vector3 position) => Spawn(hv_Skill_Prefab, position, 2);

    public void Fx_V_Skill(Vector3 position) => Spawn(hv_Skill_Prefab, position, 2).Rotation = 90;

    public void Fx_TH_Skill(Vector3 position, int direction) =>
        Spawn(THV_Skill_Prefab, position, 3).Need<THVSKILL>().initSetDir(direction);

    public void Fx_TT_Skill(Vector3 position) => Spawn(tt_Skill_Prefab, position, 2);

    public void Fx_Up_X_Skill(Vector3 position) => Spawn(fxSkill_X_Prefab, position, 2);

    public void Fx_T_Skill(Vector3 position) => Spawn(t_Skill_Prefab, position, 2);

    public void Fx_Create_Skill(Vector3 position) => Spawn(createskill_Prefab, position, 1);

    public void Fx_XDown_Skill(Vector3 position) => Spawn(XDown_Prefab, position, 1);

    public void Fx_Jelly_Prefab(Vector3 position) => Spawn(fx_jelly_Prefab, position, 2);

    /// <param name="rotation">Degrees from the right to the way of the swap.</param>
    public void Fx_Swop(Vector3 position, float rotation) => Spawn(fx_Swop, position, 0.7f).Rotation = rotation;

    public void Fx_PropsH_Skill(Vector3 rowPoint) => ShowLineBooster(h_PropsSkill_Prefab, rowPoint, rowPoint);

    public void Fx_PropsV_Skill(Vector3 rowPoint, Vector3 columnPoint) =>
        ShowLineBooster(hv_PropsSkill_Prefab, rowPoint, columnPoint);

    public void PottingFx(Vector3 position) => Spawn(potting_Prefab, position, 5);

    public void Fx_PropsPointRemove_Skill(Vector3 position) => Spawn(props_1, position.WithZ(0), 0.9f);

    public void Fx_C_Skill(HeldPiece bomb, List<HeldPiece> targets, SkillType skillType, HeldPiece? partner) =>
        c_Skill_Prefab.Spawn(fxParent).Need<FX_C_Skill>().Fx_C_Skill(bomb, targets, skillType, partner);

    /// <summary>The pop of a coloured piece, with its sound.</summary>
    public void Fx_ObjRemove(Vector3 position, SkillColor colour)
    {
        if (colour > SkillColor._Pink)
            return;
        Removal.removesound();
        if (fxpool.action is not { } pool)
            return;
        var pop = pool.GetObjFromPool(position, "Obj_RemoveObj");
        pop.Need<objparticle>().InitColor(colour);
        pool.After(1, () => pool.Recycle(pop));
    }

    /// <summary>A piece passes a portal.</summary>
    public void Fx_ChuangsongUp(Vector3 entrance, Vector3 exit)
    {
        Spawn(fx_chuangsongUp, entrance, 1);
        this.After(0.3f, () => Spawn(fx_chuangsongDown, exit, 1));
    }

    public PropsSwop Fx_PropsSwop_Skill(Obj? obj1, Obj? obj2)
    {
        var hands = props_3.Spawn(fxParent).Need<PropsSwop>();
        hands.Init(obj1, obj2);
        return hands;
    }

    /// <summary>A picture wakes up on the cell (1, 1), wriggles, and darts to a target.</summary>
    public void Fx_X_Skill(Vector3 target)
    {
        var start = new Cell(1, 1).Position;
        var flyer = Flights.Launch(Flights.flyPrefab, start,
            FlyGeneration.SpriteOf(SkillType.X_SKILL));
        flyer.Scale = Vector3.UnitX;
        flyer.RotateTo(-30, 0.15f).Then().RotateTo(30, 0.15f).Then().RotateTo(-15, 0.1f).Then().RotateTo(0, 0.1f);
        flyer.ScaleTo(new Vector3(1.2f, 1.8f, 1.8f), 0.2f, Ease.OutSine).Then().ScaleTo(1, 0.2f).Then().ScaleTo(1.2f, 0.2f)
            .OnDone(() =>
        {
            AudioManage.Play3DME("target_fly");
            float seconds = 0.035f * Vector3.Distance(start, target);
            flyer.ScaleTo(1.4f, seconds);
            flyer.MoveTo(target, seconds, Ease.InQuad).Then().ScaleTo(1.6f, 0.3f).Then().ScaleTo(0, 0.2f)
                .OnDone(() => flyer.Destroy());
        });
    }

    protected override void OnCreate() => instance = this;

    void ShowLineBooster(Template template, Vector3 rowPoint, Vector3 start) =>
        Spawn(template, rowPoint.WithZ(0), 2).Need<PropsHV>().Init(start);
}
