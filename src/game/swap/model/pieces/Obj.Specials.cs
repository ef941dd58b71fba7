using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For whatever makes a special: the removal's matches, the piece grid, the flights and the colour bomb's beams
// (SwapBoard.Removal, SwapBoard.PieceGrid, SwapBoard.Flights, SwapBoard.Specials). A piece turned into a special, and
// its look as one.
public sealed partial class Obj
{
    Node? specialLook;

    /// <summary>Turns a new piece into the special of that number, if there is one.</summary>
    public void InitCreateSkill(int iCreateSkillType)
    {
        var kind = iCreateSkillType switch
        {
            1 => SkillType.H_SKILL,
            2 => SkillType.V_SKILL,
            3 => SkillType.L_SKILL,
            4 => SkillType.X_SKILL,
            5 => SkillType.C_SKILL,
            _ => SkillType.None,
        };
        if (kind != SkillType.None)
            ChangeToSkill(kind, sound: false);
    }

    /// <summary>Turns the piece into a special where it is.</summary>
    /// <param name="newSkill">None keeps the kind that the caller has set, and the piece's colour.</param>
    /// <param name="icount">With sound: how many times the piece counts for the goals first.</param>
    /// <param name="cline">A colour bomb converts it, and avoids a second special along one line.</param>
    /// <param name="cleardown">The tile under it takes a hit.</param>
    public void ChangeToSkill(SkillType newSkill, bool sound = true, int icount = 1, bool cline = false, bool cleardown = false)
    {
        if (cline)
            newSkill = Balanced(newSkill);
        for (int i = 0; !cline && sound && i < icount; i++)
            Removal.RenwuNewFly(this, i);
        data.objState = ObjState.None;
        if (newSkill != SkillType.None)
            (data.skillType, data.type) = (newSkill, Data.GivenSpecialType);
        data.skillid = $"{(long)Ulti.gethaomiao()}-{Ulti.RandomInt(10, 100)}-{data.skillType}";
        data.CXSKILL |= cline && data.skillType == SkillType.X_SKILL;
        if (LookOf(data.skillType) is { } look)
            ShowSpecialLook(look);
        if (sound)
            AudioManage.Play3DME(CreationSoundOf(data.skillType));
        Controller.ChangeSkill();
        lightObj.Sprite = MyResources.instance.GetObjImg_Light(Data.ColourBombType);
        if (cleardown)
            Tiles.DesDownObj(Row, Col);
    }

    /// <summary>Marks the piece as the one that a leftover move turns into a special.</summary>
    public void WinChangeToSkill() => MyResources.instance.stepFx.Spawn(otherObj);

    /// <summary>The tutorial lifts only a piece's picture above its mask, so a special needs a still one meanwhile.</summary>
    public void ShowStillSpecial(bool shown)
    {
        if (data.skillType == SkillType.None)
            return;
        var pictures = MyResources.instance;
        img.Sprite = !shown ? null : data.skillType switch
        {
            SkillType.X_SKILL => pictures.skillSprites_X[0],
            SkillType.H_SKILL => pictures.skillSprites_H[0],
            SkillType.V_SKILL => pictures.skillSprites_V[0],
            SkillType.C_SKILL => pictures.skillSprites_C,
            _ => pictures.skillSprites_L[0],
        };
    }

    static Template? LookOf(SkillType kind) => kind switch
    {
        SkillType.X_SKILL => MyResources.instance.Flyfeijiobj1,
        SkillType.H_SKILL => MyResources.instance.HskillAni0,
        SkillType.V_SKILL => MyResources.instance.VskillAni0,
        SkillType.L_SKILL or SkillType.T_SKILL => MyResources.instance.TskillAni0,
        SkillType.C_SKILL => MyResources.instance.C_ChangeAnimObj,
        _ => null,
    };

    static string CreationSoundOf(SkillType kind)
    {
        bool inWinSequence = Hud.bwinsendskill;
        return kind switch
        {
            SkillType.X_SKILL or SkillType.H_SKILL or SkillType.V_SKILL when !inWinSequence => "hvcreate2",
            SkillType.T_SKILL when !inWinSequence => "tnt2",
            SkillType.L_SKILL => "tnt2",
            SkillType.C_SKILL => "magic_compose",
            _ => "",
        };
    }

    SkillType Balanced(SkillType kind) => kind switch
    {
        SkillType.V_SKILL when SwapBoard.Pieces.Any(other => other.Col == Col && other.data.skillType == kind) =>
            SkillType.H_SKILL,
        SkillType.H_SKILL when SwapBoard.Pieces.Any(other => other.Row == Row && other.data.skillType == kind) =>
            SkillType.V_SKILL,
        _ => kind,
    };

    void ShowSpecialLook(Template look)
    {
        img.Sprite = null;
        specialLook.OrNull()?.Destroy();
        specialLook = look.Spawn(otherObj);
    }
}
