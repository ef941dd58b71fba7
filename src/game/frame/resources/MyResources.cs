namespace Quorrel.Game;

/// <summary>
/// The pictures and templates that the swap board asks for by index, and the reward icons of the lobby and the panels.
/// It is made at start-up and kept, because the lobby needs it before any board has been played.
/// </summary>
public sealed class MyResources : Component
{
    public Sprite[] floorSprites = [];

    /// <summary>Under-tiles and buried animals, by their tables' type.</summary>
    public Sprite[] downSprites = [], collectSprites = [];

    /// <summary>The border's inner corners, straight pieces and outer corners, each left, top, right, bottom.</summary>
    public Sprite[] interiorEdge = [], lineEdge = [], outSidelEdge = [];

    /// <summary>Pieces, by the piece table's type.</summary>
    public Sprite[] objSprites = [];

    /// <summary>Goal icons and flying items that differ from the piece they come from.</summary>
    public Sprite[] R4SPrites = [];

    /// <summary>The digits 0 to 9.</summary>
    public Sprite[] Number09 = [];

    /// <summary>The six colours lit up, then a glow for everything else.</summary>
    public Sprite[] objlightSprites = [];

    /// <summary>Icons of the single goals, by level kind - 1.</summary>
    public Sprite[] targetSprites = [];

    /// <summary>What lies behind a colour piece on its way to its goal, by colour.</summary>
    public Sprite[] targetSpritesBg = [];

    /// <summary>Covers, by the cover table's type.</summary>
    public Sprite[] topSprites = [];

    /// <summary>Still pictures of the row, column, plane, L-bomb and T-bomb specials; entry 0 is the plain one.</summary>
    public Sprite[] skillSprites_H = [], skillSprites_V = [], skillSprites_X = [], skillSprites_L = [], skillSprites_T = [];

    /// <summary>The colour bomb.</summary>
    public Sprite skillSprites_C = null!;

    /// <summary>The curtain that hangs from an anchor cover.</summary>
    public Template topChuangLianPrefab = null!;

    /// <summary>The clips that every piece's animator plays.</summary>
    public ClipSet objAnimObj = null!;

    /// <summary>The berry tray, the dresser of plates, the cool box and the safe.</summary>
    public Template obj_Strawberry = null!, obj_Panzi = null!, obj_BLQ = null!, obj_TM = null!;

    /// <summary>The eel, the iron eel, the seagrass basket and the barrel of bottles.</summary>
    public Template obj_DJ = null!, obj_XDJ = null!, obj_CX = null!, obj_TGH = null!;

    /// <summary>The two kinds of powder keg and the two kinds of polyp.</summary>
    public Template obj_NT = null!, obj_NT2 = null!, obj_BZ = null!, obj_BZ2 = null!;

    /// <summary>The anglerfish lamp, the cannon, the rack of flasks, the sea mine and the ship's hold.</summary>
    public Template obj_D = null!, obj_WJJ = null!, obj_YS = null!, obj_BP = null!, obj_NW = null!;

    /// <summary>The emitters: postbox, submarine and sardine tin.</summary>
    public Template Obj_E = null!, Obj_feid = null!, Obj_GT = null!;

    /// <summary>The turtle, the watering can, the hermit crab, the orb and the hat.</summary>
    public Template Obj_NG = null!, Obj_YC = null!, Obj_Hdj = null!, obj_MQ = null!, objMAOZI = null!;

    /// <summary>The moving looks of the colour bomb, the plane, the bomb, the row special and the column special.</summary>
    public Template C_ChangeAnimObj = null!, Flyfeijiobj1 = null!, TskillAni0 = null!, HskillAni0 = null!, VskillAni0 = null!;

    /// <summary>The mark on a piece that a leftover move turns into a special.</summary>
    public Template stepFx = null!;

    /// <summary>Removal effects of pieces, covers and under-tiles, by their tables' type.</summary>
    public Template[] obj_Anims = [], top_Anims = [], down_Anims = [];

    /// <summary>The water along the bottom of a fish level.</summary>
    public Template h_Wave = null!;

    /// <summary>Reward icons, by reward type.</summary>
    public Sprite[] rewardProps = [];

    /// <summary>The bubble that each booster becomes on the bubble board, by reward type.</summary>
    public IReadOnlyDictionary<RewardTypees, Sprite> rewardAsBubble = new Dictionary<RewardTypees, Sprite>();

    /// <summary>The romanised names of red, yellow, blue, green, purple and orange.</summary>
    public readonly string[] hvColorStr = ["hong", "huang", "lan", "lv", "zi", "cheng"];

    public static MyResources instance { get; private set; } = null!;

    public Sprite GetFloorImg(int index) => floorSprites[index];

    public Sprite GetDownImg(int index) => downSprites[index];

    public Sprite GetCollectImg(int index) => collectSprites[index];

    public Sprite GetInteriorImg(int index) => interiorEdge[index];

    public Sprite GetLineImg(int index) => lineEdge[index];

    public Sprite GetOutSidelImg(int index) => outSidelEdge[index];

    public Sprite GetObjImg(int index) => objSprites[index];

    public Sprite GetObjImg_Light(int index) => objlightSprites[Math.Min(index, objlightSprites.Length - 1)];

    public Sprite GetTargetSprite(int index) => targetSprites[index];

    public Sprite GetTopImg(int index) => topSprites[index];

    public Template GetObj_Anim(int index) => obj_Anims[index];

    public Template GetDown_Anim(int index) => down_Anims[index];

    public Sprite GetRewardSprite(int index) => rewardProps[index];

    /// <summary>A booster's picture as the board in play shows it: on the bubble board, the bubble that it becomes.</summary>
    public Sprite BoosterInPlay(RewardTypees booster) =>
        PlayedLevel.OnBubbleBoard && rewardAsBubble.TryGetValue(booster, out var bubble) ? bubble : IconOf(booster);

    /// <summary>The icon of a booster that is used during a level.</summary>
    public Sprite? GetRewardPropsSkillSprite(PropsSkillTypees booster) => booster switch
    {
        PropsSkillTypees.PropsSkill_0 => IconOf(RewardTypees.Reward01),
        PropsSkillTypees.PropsSkill_1 => IconOf(RewardTypees.Reward02),
        PropsSkillTypees.PropsSkill_2 => IconOf(RewardTypees.Reward03),
        PropsSkillTypees.PropsSkill_3 => IconOf(RewardTypees.Reward044),
        _ => null,
    };

    /// <summary>The icon of a booster that is chosen before a level.</summary>
    public Sprite? GetRewardPropsSkillSprite(PlayPropsSkillType booster) => booster switch
    {
        PlayPropsSkillType.PlayPropsSkill_0 => IconOf(RewardTypees.Reward04),
        PlayPropsSkillType.PlayPropsSkill_1 => IconOf(RewardTypees.Reward05),
        PlayPropsSkillType.PlayPropsSkill_2 => IconOf(RewardTypees.Reward06),
        _ => null,
    };

    protected override void OnCreate()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    Sprite IconOf(RewardTypees reward) => rewardProps[(int)reward];
}
