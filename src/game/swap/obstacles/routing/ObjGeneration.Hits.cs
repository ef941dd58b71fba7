using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the removal (SwapBoard.Removal): decides what a hit does to a piece.
public sealed partial class ObjGeneration
{
    /// <summary>A sand dollar is safe for this long from the removal that hit its cover.</summary>
    const double UncoveredMilliseconds = 100;

    /// <summary>The removal numbers that have hit each piece in this move; by its record, as piece objects are reused.</summary>
    readonly HashSet<(Obj.Data Piece, string Removal)> removeStr_List = [];

    /// <summary>Whether a removal of this colour hurts the key. A painted crate wants its own.</summary>
    public static bool checkmuban(string inkey1, string removekey) =>
        removekey.Length != 5 || !removekey.Contains("NMB") || removekey[3..4] == inkey1;

    /// <summary>Forgets the removal numbers, which are about to be used again.</summary>
    public void Clear() => removeStr_List.Clear();

    /// <summary>One hit on a piece; true when the caller is to destroy it.</summary>
    /// <param name="mainKey">The key of the piece whose removal caused the hit.</param>
    public bool DesObjObj(string mainKey, Obj piece, string removeStr, SkillType cause, string skillid)
    {
        if (removeStr != "" && !removeStr_List.Add((piece.data, removeStr)) && IsPlain(cause))
            return false;
        var (table, key) = (DataGameObj.Instance, piece.data.key);
        AudioManage.Play3DME(table.GetKeyAndType(key, DataGameObjType.s_SoundName));
        if (RouteToObstacle(mainKey, piece, cause, skillid))
            return false;
        if (cause != SkillType.WJJ_SKILL && table.GetKeyAndType(key, DataGameObjType.s_NextLevelKey) is not "" and var next)
        {
            piece.RefreshKeyImg(next);
            return false;
        }
        if (cause == SkillType.None && removeStr == "")
            Removal.DesObjGame(piece, 0, SkillType.None);
        FxRemoveObjEspecially(key, piece.data.pos.Position);
        return true;
    }

    /// <summary>The obstacles that a removal of this key hits from beside them, or null.</summary>
    public List<Obj>? IsObjGround(int row, int col, string inkey1, SkillType cause = SkillType.None)
    {
        List<Obj>? found = null;
        foreach (var cell in new Cell(row, col).Neighbours())
        {
            if (SwapBoard.PieceAt(cell) is { data.b_ByGroundRemove: true } piece && SwapBoard.CoverAt(cell) is null
                && FeelsRemoval(piece.data, inkey1, cause))
                (found ??= []).Add(piece);
        }
        return found;
    }

    /// <summary>Hits the obstacles beside a removal, each at most once for a removal number.</summary>
    public void DesGroundObjObj(string mainKey, List<Obj> pieces, string removeStr, SkillType cause = SkillType.None,
        string skillid = "")
    {
        foreach (var piece in pieces)
        {
            // An earlier entry may have finished the obstacle to which this one belongs.
            if (piece.data.key is "NXN" or "NQW" || piece.data.objState == ObjState.RemoveOK)
                continue;
            var target = TargetOf(piece);
            if (target is not null && removeStr_List.Add((target.data, removeStr)))
                DesObjObj(mainKey, target, "", cause, skillid);
        }
    }

    /// <summary>Throws the debris of a key, if it has any.</summary>
    public void FxRemoveObjEspecially(string key, Vector3 position)
    {
        var table = DataGameObj.Instance;
        if (table.GetKeyAndType(key, DataGameObjType.s_Anim) == "")
            return;
        var effect = ObstacleBoard.SpawnEffect(MyResources.instance.GetObj_Anim(ObstacleBoard.TypeOf(key)), position);
        int variant = table.GetKeyAndType_Int(key, DataGameObjType.fxindex);
        if (variant > 0 && table.GetKeyAndType(key, DataGameObjType.aniname) is "mb" or "mbc" or "st")
            effect.Need<fxLayer>().ShowIndex(variant - 1);
    }

    static bool IsPlain(SkillType cause) => cause is SkillType.None or SkillType.C_SKILL;

    /// <summary>The piece that takes a hit from beside. The cells of the other big kinds each take their own.</summary>
    static Obj? TargetOf(Obj piece) => piece.data.key switch
    {
        "CM" => SwapBoard.PieceAt(piece.GetStrawberryObjPos()),
        "NCX" or "NPANZI" or "NYS" or "NBP" or "NNT" or "NBZ" or "NBZ2" or "NNW" or "NTM" =>
            SwapBoard.PieceAt(piece.GetPanziObjPos()),
        _ => piece,
    };

    static bool FeelsRemoval(Obj.Data piece, string colour, SkillType cause) => piece.key.Contains("NMB")
        ? checkmuban(colour, piece.key)
        : IsPlain(cause) && (piece.key != "NJD" || Ulti.gethaomiao() - piece.jdremovetime >= UncoveredMilliseconds);

    /// <summary>False for a key whose hits no obstacle component takes.</summary>
    static bool RouteToObstacle(string mainKey, Obj piece, SkillType cause, string skillid)
    {
        bool bySpecial = cause != SkillType.None;
        switch (piece.data.key)
        {
            case "CM": piece.RemoveCM(); break;
            case "NPANZI": piece.RemovePANZI(cause); break;
            case "NBQL": piece.RemoveBQL(bySpecial, skillid, cause); break;
            case "NFEID": piece._feidie?.open(cause); break;
            case "NTM": piece.RemoveTM(bySpecial, skillid, cause); break;
            case "NBP": piece.RemoveBP(mainKey, bySpecial, skillid, cause); break;
            case "NNW": piece.RemoveNW(bySpecial, skillid); break;
            case "NCX": piece.RemoveCX(bySpecial, skillid, cause); break;
            case "NNT": piece.RemoveNT(bySpecial, skillid, cause); break;
            case "NNT2": piece.RemoveNT2(bySpecial, skillid, cause); break;
            case "NBZ": piece.RemoveBZ(); break;
            case "NBZ2": piece.RemoveBZ2(); break;
            case "NYS": piece.RemoveYS(mainKey, bySpecial, skillid); break;
            case "NTGH": piece.RemoveNTGH(); break;
            case var key when key.Contains("NCD"): piece.RemoveDeng(mainKey, bySpecial, skillid, cause); break;
            case "NYC": piece.objYC?.open(); break;
            case ['N', 'D', 'J', >= '0' and <= '4']: piece.RemoveJD(); break;
            case ['N', 'X', 'D', 'J', >= '0' and <= '4']: piece.RemoveXJD(bySpecial, skillid); break;
            default: return false;
        }
        return true;
    }
}
