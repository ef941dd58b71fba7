using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the controller (SwapBoard.Controller): the swap rule, which lets a swap stand and sets off what follows, or swings
// it back.
public sealed partial class ObjGeneration
{
    const float SwapSeconds = 0.15f;

    /// <summary>Whether two pieces are neighbours.</summary>
    public static bool DistanceChecker(Obj a, Obj b) =>
        Math.Abs(a.data.pos.Row - b.data.pos.Row) + Math.Abs(a.data.pos.Col - b.data.pos.Col) <= 1;

    /// <summary>The piece at a screen point, unless the tutorial keeps the player from it.</summary>
    public Obj? GetTouchObj(Vector2 screen) =>
        Physics.ShapeAt(Camera.ScreenToWorld(screen), Obj.Layer)?.Node.GetInParents<Obj>() is { } piece
        && SwapBoard.PieceAt(piece.data.pos) == piece && GuideUI.AllowsTouchOn(piece) ? piece : null;

    /// <summary>Swaps the touched piece with its neighbour and sets off what follows, or swings both back.</summary>
    /// <returns>Whether the swap stands.</returns>
    public bool RuleChecker(Obj obj1, Obj obj2)
    {
        if (Controller.debugMove)
        {
            SlidePastEachOther(obj1, obj2);
            return false;
        }

        var special = obj1.IsSpecial ? obj1 : obj2.IsSpecial ? obj2 : null;
        if (special.IsGone() && !BoardScan.CanFormLines(obj1) && !BoardScan.CanFormLines(obj2))
            return Reject(obj1, obj2);

        bool firstFindsMates = FindsMates(obj1, obj2), secondFindsMates = FindsMates(obj2, obj1);
        var cType = Ulti.PD_IsCSkill(obj1, obj2);
        LendColourToBomb(obj1, obj2);
        LendColourToBomb(obj2, obj1);
        bool makesLine = cType > 0 || PD_CanRemove(obj1, obj2.data.pos, 2) || PD_CanRemove(obj2, obj1.data.pos, 2);
        bool makesSquare = !makesLine && MakesSquare(obj1, obj2);
        if (!makesLine && !makesSquare && special.IsGone())
            return Reject(obj1, obj2);

        if (!makesSquare)
            ShowSwap(obj1, obj2);
        SlidePastEachOther(obj1, obj2);
        if (makesSquare)
            ShowSwap(obj1, obj2);
        // A special that is too young to fire would never be released again.
        if (makesLine && special.IsAlive() && (cType > 0 || !SkillManager.IsTooYoung(special)))
            special.data.objState = ObjState.WaitRemove;
        // After every kind of swap: an item that is put on the bottom row never falls again, so nothing else would collect it.
        TestForCollection(obj1, obj2);

        if (cType > 0)
            SkillTypePD(cType, obj1, obj2);
        else if (makesLine || makesSquare)
            Run(CandyProcess(firstFindsMates, secondFindsMates, new(obj1), new(obj2)));
        else
            ClickMoveSkill(special!, now: false);
        return true;
    }

    /// <summary>Exchanges two pieces' cells, without moving them on the screen.</summary>
    public void SwapCandyPosition(Obj a, Obj b)
    {
        var (first, second) = (a.data.pos, b.data.pos);
        PutOnCell(a, second);
        PutOnCell(b, first);
    }

    /// <summary>Whether the piece would have that many of its colour in line with it on a cell.</summary>
    public bool PD_CanRemove(Obj piece, Cell cell, int count) =>
        BoardScan.CanFormLines(piece) && piece.MatesAt(cell) is var (inRow, inColumn) && Math.Max(inRow, inColumn) >= count;

    /// <summary>Turns a random plain piece into a special and returns it, if there is one.</summary>
    public Obj? RangeChangeSkill(SkillType skillType)
    {
        if (BoardScan.FreeColours() is not { Count: > 0 } candidates)
            return null;

        var piece = candidates[Dice.Range(0, candidates.Count)];
        piece.ChangeToSkill(skillType, true, 1, false, false);
        if (skillType != SkillType.C_SKILL)
            Effects.RangeChangeSkillFx_Skill(piece.data.pos.Position);
        return piece;
    }

    /// <summary>Destroys a piece outright: it counts for nothing, and nothing falls into its place.</summary>
    public void DestroyPiece(Obj piece)
    {
        objArray[piece.data.pos.Row, piece.data.pos.Col] = null;
        piece.Node.Destroy();
    }

    /// <summary>Fires a special after its swap, or <paramref name="now"/> as a move of its own.</summary>
    public void ClickMoveSkill(Obj piece, bool now)
    {
        if (!now)
            Run(IEClickMoveSkill(new(piece)));
        else if (Specials.Skill_ClickPoint(piece))
            Controller.ObjWait();
    }

    static void LendColourToBomb(Obj piece, Obj other)
    {
        if (piece.data.skillType == SkillType.C_SKILL)
            piece.data.type = other.data.type;
    }

    static bool Reject(Obj a, Obj b)
    {
        AudioManage.Play3DME("switch_sound_2");
        a.SetBackAnimation(b.Node);
        b.SetBackAnimation(a.Node);
        ShowSwap(a, b);
        return false;
    }

    static void ShowSwap(Obj from, Obj to)
    {
        var (here, there) = (from.data.pos, to.data.pos);
        float degrees = there.Col < here.Col ? 180 : there.Col > here.Col ? 0 : 90 * Math.Sign(there.Row - here.Row);
        Effects.Fx_Swop(from.data.pos.Position, degrees);
    }

    /// <summary>Whether either piece completes a square on the other's cell.</summary>
    static bool EitherCompletesSquare(Obj a, Obj b)
    {
        return Completes(b, a.data.pos) || Completes(a, b.data.pos);

        static bool Completes(Obj piece, Cell cell) =>
            Removal.Pd_XSkill(cell.Row, cell.Col, piece.data.type, piece.data.pos.Row, piece.data.pos.Col);
    }

    /// <summary>Fish, anchors and jellyfish may have been swapped to where they are collected.</summary>
    static void TestForCollection(Obj a, Obj b)
    {
        var level = Level;
        if (LevelManagerold.levelsType == LevelsType._4 && WithKey("H") is { } fish)
            fish.TriggerHIe();
        if (level.isXN && WithKey("NXN") is { } anchor)
            anchor.TriggerXNIe();
        if (level.isNQW && WithKey("NQW") is { } jellyfish)
            jellyfish.TriggerXNIe();

        Obj? WithKey(string key) => a.data.key == key ? a : b.data.key == key ? b : null;
    }

    /// <summary>Starts the combination of two specials.</summary>
    static void SkillTypePD(SkillTypeMax cType, Obj obj1, Obj obj2)
    {
        var skills = Specials;
        if (cType is SkillTypeMax.C2Max or SkillTypeMax.C3Skill)
            Level.clearSkillPower();

        Action<Obj, Obj>? combine = cType switch
        {
            SkillTypeMax.C2Max => skills.AddBigC_Skill,
            SkillTypeMax.C3Skill => QueueColourBomb,
            SkillTypeMax.H_V_HV4 => skills.TriggerSkill_4,
            SkillTypeMax.HL_VL5 => skills.TriggerSkill_5,
            SkillTypeMax.HL_VL6 => skills.TriggerSkill_6,
            SkillTypeMax.XX7 => skills.TriggerSkill_XX,
            SkillTypeMax.XT8 => skills.TriggerSkill_LX,
            SkillTypeMax.XH9 => skills.TriggerSkill_XH,
            SkillTypeMax.XV10 => skills.TriggerSkill_XV,
            _ => null,
        };
        combine?.Invoke(obj1, obj2);
    }

    static void QueueColourBomb(Obj a, Obj b)
    {
        var (bomb, other) = a.data.skillType == SkillType.C_SKILL ? (a, b) : (b, a);
        Specials.AddC_SkillQueue(new SkillQueueData(bomb, other.data.type, other.data.skillType, other));
    }

    /// <summary>Fires a swapped special once it has arrived.</summary>
    static IEnumerator<Wait> IEClickMoveSkill(HeldPiece special)
    {
        yield return Wait.Seconds(SwapSeconds);
        if (special.Piece is { } piece)
            Specials.Skill_ClickPoint(piece);
    }

    bool FindsMates(Obj piece, Obj other) => PD_CanRemove(piece, other.data.pos, 1);

    bool MakesSquare(Obj a, Obj b) =>
        (FindsMates(a, b) || FindsMates(b, a) || a.data.skillType != SkillType.C_SKILL) && EitherCompletesSquare(a, b);

    void PutOnCell(Obj piece, Cell cell) => (piece.data.pos, objArray[cell.Row, cell.Col]) = (cell, piece);

    void SlidePastEachOther(Obj a, Obj b)
    {
        AudioManage.Play3DME("switch_sound_1");
        a.MoveTo(b.data.pos.Position);
        b.MoveTo(a.data.pos.Position);
        SwapCandyPosition(a, b);
    }

    /// <summary>Resolves the matches of two swapped pieces once they have arrived, and fires the specials among them.</summary>
    IEnumerator<Wait> CandyProcess(bool firstFoundMates, bool secondFoundMates, HeldPiece obj1, HeldPiece obj2)
    {
        yield return Wait.Seconds(SwapSeconds);
        if (firstFoundMates && obj1.Piece is { } first)
            Removal.CheckObj(first);
        if (secondFoundMates && obj2.Piece is { } second)
            Removal.CheckObj(second);
        ClickMoveSkill2(obj1, obj2);
    }

    void ClickMoveSkill2(params ReadOnlySpan<HeldPiece> swapped)
    {
        foreach (var held in swapped)
        {
            if (held.Piece is { } piece && piece.IsSpecial)
                ClickMoveSkill(piece, now: false);
        }
    }
}
