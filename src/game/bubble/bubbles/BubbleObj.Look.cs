using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

public sealed partial class BubbleObj
{
    const string SkillEffects = "zintfx/bb2023Skill/";
    const string RemovalEffects = "zintfx/bb23Remove/";
    const string PropEffects = "zintfx/bb2023Prop/";
    const string ChangeEffects = "zintfx/Fxf2023/";

    /// <summary>The scale at which an effect of one world unit is as wide as a bubble.</summary>
    const float FittedScale = 0.64f;

    /// <summary>Plays when the bubble is given a power.</summary>
    public const string ChargeEffect = SkillEffects + "bb23fx_skill_juneng";

    static readonly Dictionary<int, string> CarriedEffects = new()
    {
        [KindType.Fireball] = "bb23fx_skill_fire",
        [KindType.Lightning] = "bb23fx_skill_zap",
        [KindType.Ice] = "bb23fx_skill_ice",
        [KindType.Wood] = "bb23fx_skill_wood",
        [KindType.Dye] = "bb23fx_skill_ranse",
        [KindType.Spider] = "bb23fx_skill_zhizhu",
        [KindType.Laser] = "bb23fx_skill_jiguang",
    };

    /// <summary>The kind whose effect shows each skill, in the order of the skills.</summary>
    static readonly int[] SkillTypes = [KindType.Lightning, KindType.Fireball, KindType.Wood, KindType.Ice];

    /// <summary>The types that pop in their own way; an empty name is nothing.</summary>
    static readonly Dictionary<int, (string Sound, string Effect)> OwnPops = new()
    {
        [KindType.Air] = ("qorlsdbubble_air", RemovalEffects + "bb23fx_kongqi_remove"),
        [KindType.Thorn] = ("qorlsdbubble_iron", RemovalEffects + "bb23fx_tieci_remove"),
        [KindType.Anchor] = ("qorlsdbubble_block", RemovalEffects + "bb23fx_guadian_remove"),
        [KindType.Glass] = ("bubble_ice", RemovalEffects + "bb23fx_bing_remove"),
        [KindType.Lightning] = ("qorlsdbubble_stone", ""),
        [KindType.Big] = ("", ""),
        [KindType.Bomb] = ("", PropEffects + "bb23fx_boom"),
        [KindType.ColourBall] = ("", ""),
    };

    public SpriteView render = null!;
    public SpriteView topRender = null!;

    /// <summary>Where effects are attached.</summary>
    public Node FXParent = null!;

    readonly List<Node> lastingEffects = [];
    PoolObject? ObjPoolFX;
    int bubbleImg;

    /// <summary>The first of the four lasting effects that it can carry.</summary>
    public Node? ObjFX => lastingEffects.ElementAtOrDefault(0);
    public Node? ObjFX2 => lastingEffects.ElementAtOrDefault(1);
    public Node? ObjFX3 => lastingEffects.ElementAtOrDefault(2);
    public Node? ObjFX4 => lastingEffects.ElementAtOrDefault(3);

    /// <summary>The skeleton of the elf that lives in it.</summary>
    SkeletonView elfObj => ObjPoolFX!.Node.GetInTree<SkeletonView>()!;

    /// <summary>The skeleton of the elf that lives in a bubble of this type.</summary>
    public static string ElfOf(int type) =>
        "zintfx/Elf2023bb/elfin" + type switch { 1 => "", 2 => "1", 3 => "2", 4 => "3", _ => "4" };

    /// <summary>Shows the look of one skill, or with <see cref="BubbleSkill.All"/> of each skill that it has.</summary>
    public void ChangeToSkill(int index)
    {
        PlayEff(ChargeEffect, isAutoPath: false);
        for (int skill = 1; skill <= BubbleSkill.Count; skill++)
        {
            if (GetSkill(skill) && (index == skill || index > BubbleSkill.Count))
                AddFx(SkillEffects + CarriedEffects[SkillTypes[skill - 1]]);
        }
        if (GetSkill(index))
            PlayEff(ChargeEffect, isAutoPath: false);
    }

    /// <summary>The arrow's look in flight.</summary>
    public void AddMofajian(Vector2 normalized)
    {
        AddFx(PropEffects + "bb23fx_mofajian");
        AudioPlayManager.PlaySFX2D("qorlsdbubble_item_rocket");
        Node.Rotation = normalized.Degrees - 90;
    }

    /// <param name="isAutoPath">The path is a bare name among the effects of change.</param>
    public void PlayEff(string path, bool isAutoPath = true) => Effects.PlayEff(this, isAutoPath ? ChangeEffects + path : path);

    /// <summary>Takes off the lasting effects.</summary>
    public void RemoveFx()
    {
        lastingEffects.ForEach(effect => effect.DestroyNow());
        lastingEffects.Clear();
        if (ObjPoolFX.IsAlive())
            ObjectPoolManager.DestroyPoolObject(ObjPoolFX);
        ObjPoolFX = null;
    }

    /// <summary>Ends the one-shot effects, which would else play again when the object is reused.</summary>
    public void ClearPassingEffects()
    {
        while (FXParent.ChildCount > 0)
            FXParent.Children[^1].DestroyNow();
    }

    void InitRes()
    {
        RemoveFx();
        (Node.Scale, Node.Rotation, topRender.Enabled) = (Vector3.One, 0, false);
        ShowPicture();
        if (iAttributes == KindAttribute.Elf && bubbleType != KindType.Big)
            HouseElf();
        else if (CarriedEffects.TryGetValue(bubbleType, out string? effect))
            AddFx(SkillEffects + effect);
        if (bubbleType == KindType.Spider)
            SwitchZhiZhu("static");
    }

    void ShowPicture()
    {
        bool isBig = bubbleType == KindType.Big;
        render.Sprite = ResManage.Instance!.bubbles[bubbleImg];
        (render.SortingOrder, render.Enabled) = (isBig ? 3 : 5, !isBig || mBubbleData.i == 0);
    }

    void HouseElf()
    {
        AddPoolFx(ElfOf(bubbleType));
        elfObj.Reset();
        elfObj.Play("bubblestar1", loop: true);
    }

    Node AddFx(string path, bool isScale = false)
    {
        if (ObjFX4 is not null)
            return ObjFX!;
        lastingEffects.Add(Attach(ObjectPoolManager.CreateObject(path, FXParent)).Scaled(isScale ? FittedScale : 1));
        return lastingEffects[^1];
    }

    Node AddPoolFx(string path) => Attach((ObjPoolFX = ObjectPoolManager.GetPoolObject(path, FXParent)).Node);

    static Node Attach(Node effect) => effect.At(0, 0, 0).Scaled(1).Turned(0);

    void PlaySkillEff(string path, int type = EffManager.PooledAtCell, bool isCenter = false) =>
        Effects.PlayEff2(point, SkillEffects + path, type, EffManager.Life, isCenter);

    /// <param name="isAutoPath">The path is a bare name among the effects of removal.</param>
    void PlayRemoveEff(string path, bool isAutoPath = true, float removetime = EffManager.Life) =>
        Effects.PlayEff2(point, isAutoPath ? RemovalEffects + path : path, EffManager.CreatedAtCell, removetime, isCenter: false);

    void PlayRemoveEff()
    {
        if (removeBySkillCount4)
        {
            Effects.PlayRemoveEff(point, SkillEffects + "bb23fx_4skill_ball");
        }
        else if (bubbleType == KindType.Spider)
        {
            Effects.PlayRemoveEffBySkel(point, SkillEffects + CarriedEffects[KindType.Spider], "remove");
        }
        else if (OwnPops.TryGetValue(bubbleType, out var own))
        {
            if (own.Sound != "")
                AudioPlayManager.PlaySFX2D(own.Sound);
            if (own.Effect != "")
                PlayRemoveEff(own.Effect, isAutoPath: false);
        }
        else
        {
            PlayCommonPop();
        }
    }

    void PlayCommonPop()
    {
        string effect = RemovalEffects + (isShootRemove ? "bb23fx_end_pop_boom" : "bb23fx_pop_remove");
        var splash = isReadyBubble ? Effects.PlayRemoveEff(this, effect) : Effects.PlayRemoveEff(point, effect);
        splash?.Get<PopTint>()?.Take(bubbleType);
        if (IsColour)
            AudioPlayManager.PlaySFX2D("bubble_boom");
    }
}
