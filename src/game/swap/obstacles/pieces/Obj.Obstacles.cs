/*
 * Turns a piece's key into a live obstacle component and gives the rest of the class typed access
 * to it. AttachObstacle looks the key up in ObstacleOf, spawns the template on the carrying cell
 * only, then lets SetUp fill it from the level's fields and Enlist record it in the level's flags
 * and lists. The component lives in the single Obstacle property, and the typed properties are
 * casts of it or of SnakeHead, so they follow any change to either at once.
 */
using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the obstacles: gives a piece the obstacle of its key.
public sealed partial class Obj
{
    /// <summary>
    /// Used when the level gives a cannon no positive number of charges.
    /// </summary>
    const int DefaultCannonCharge = 10;
    const float LampShift = 0.05f;

    /// <summary>The obstacle that it carries. Of one that spans several cells, only the top left piece does.</summary>
    public Obstacle? Obstacle { get => field.OrNull(); private set; }

    /// <summary>On a cell of an eel's body: the eel.</summary>
    public Snake? SnakeHead { get => field.OrNull(); set; }

    /// <summary>
    /// A cast to the wrong kind gives null, so callers use these as tests. On the covered cells of
    /// a big obstacle they are null too, which is why a hit there must first find the carrier.
    /// </summary>
    public Obj_Strawberry? strawberryObj => Obstacle as Obj_Strawberry;
    public Obj_panzi? _Obj_panzi => Obstacle as Obj_panzi;
    public obj_blq? _Obj_blp => Obstacle as obj_blq;
    public Obj_BP? _Obj_BP => Obstacle as Obj_BP;
    public Obj_NW? _Obj_NW => Obstacle as Obj_NW;
    public Obj_TM? _Obj_TM => Obstacle as Obj_TM;
    public Obj_CX? _Obj_CX => Obstacle as Obj_CX;
    public obj_tgh? _Obj_TGH => Obstacle as obj_tgh;
    /// <summary>
    /// Both kegs share one class, so only the key tells them apart; the same holds for the two
    /// polyps below.
    /// </summary>
    public Obj_NT? _Obj_NT => data.key == "NNT" ? Obstacle as Obj_NT : null;
    public Obj_NT? _Obj_NT2 => data.key == "NNT2" ? Obstacle as Obj_NT : null;
    public Obj_WJJ? _Obj_WJJ => Obstacle as Obj_WJJ;
    public obj_deng? _obj_deng => Obstacle as obj_deng;
    public Obj_YS? _Obj_YS => Obstacle as Obj_YS;
    public Obj_DJ? _Obj_DJ => Obstacle as Obj_DJ;
    public Obj_XDJ? _Obj_XDJ => Obstacle as Obj_XDJ;
    /// <summary>
    /// Set on body pieces by Snake.InitSetKey; the den itself answers through _Obj_DJ instead.
    /// </summary>
    public Obj_DJ? MainDJ => SnakeHead as Obj_DJ;
    public Obj_XDJ? MainXDJ => SnakeHead as Obj_XDJ;
    public Obj_BZ? _Obj_BZ => data.key == "NBZ" ? Obstacle as Obj_BZ : null;
    public Obj_BZ? _Obj_BZ2 => data.key == "NBZ2" ? Obstacle as Obj_BZ : null;
    public Obj_EScript? objscr => Obstacle as Obj_EScript;
    public ob_feid? _feidie => Obstacle as ob_feid;
    public obj_GT? objGt => Obstacle as obj_GT;
    public Obj_NG? objNG => Obstacle as Obj_NG;
    public Obj_YC? objYC => Obstacle as Obj_YC;
    public Obj_HDJ? objHdj => Obstacle as Obj_HDJ;
    public Obj_MQ? obj_MQ => Obstacle as Obj_MQ;
    public obj_maozi? _obj_maozi => Obstacle as obj_maozi;

    /// <summary>The key's template and, if it spans several cells, where it sits from the top left one.</summary>
    static (Template Template, Vector3? Offset)? ObstacleOf(string key)
    {
        var all = MyResources.instance;
        var diagonal = new Vector3(1, -1, 0);
        // The middle of a 2x2 block lies half a gap right of and below its top left cell. With a
        // gap of 1 that is (0.5, -0.5), while the 3x3 lamp sits at (1.05, -1.05).
        var block = diagonal * DataManageres.gridGap / 2;
        // A null offset and a zero offset differ: any offset limits the spawn to the cell marked
        // "1", so the cannon's zero means several cells without a shift, while null lets each cell
        // with the key spawn its own.
        return key switch
        {
            "CM" => (all.obj_Strawberry, block),
            "NPANZI" => (all.obj_Panzi, block),
            "NBQL" => (all.obj_BLQ, block),
            "NYS" => (all.obj_YS, block),
            "NBP" => (all.obj_BP, block),
            "NNW" => (all.obj_NW, block),
            "NTM" => (all.obj_TM, block),
            "NCX" => (all.obj_CX, block),
            "NTGH" => (all.obj_TGH, block),
            "NCD1" or "NCD2" or "NCD3" or "NCD4" => (all.obj_D, diagonal * (DataManageres.gridGap + LampShift)),
            "NDJ1" or "NDJ2" or "NDJ3" or "NDJ4" => (all.obj_DJ, null),
            "NXDJ1" or "NXDJ2" or "NXDJ3" or "NXDJ4" => (all.obj_XDJ, null),
            "NNT" => (all.obj_NT, null),
            "NNT2" => (all.obj_NT2, null),
            "NBZ" => (all.obj_BZ, null),
            "NBZ2" => (all.obj_BZ2, null),
            "NE" => (all.Obj_E, null),
            "NFEID" => (all.Obj_feid, null),
            "NGT" => (all.Obj_GT, null),
            "NNG" => (all.Obj_NG, null),
            "NYC" => (all.Obj_YC, null),
            "NHDJ1" or "NHDJ2" => (all.Obj_Hdj, null),
            "MQ" => (all.obj_MQ, null),
            "NMAOZI" => (all.objMAOZI, null),
            _ => key.Contains("NWJJ") ? (all.obj_WJJ, Vector3.Zero) : null,
        };
    }

    /// <summary>
    /// Text that is null, empty, not a number or too large for an int gives the fallback, but a
    /// written "0" or a negative number comes through as it is.
    /// </summary>
    static int NumberIn(string levelField, int otherwise) => int.TryParse(levelField, out int number) ? number : otherwise;

    /// <summary>False for a key that is drawn by one still picture.</summary>
    bool AttachObstacle(string key, int row, int col)
    {
        if (ObstacleOf(key) is not var (template, offset))
            return false;
        // Still true for a covered cell, although nothing is spawned: the carrier's component
        // draws the whole obstacle.
        if (offset is not null && LevelManagerold.GetObjKey_1(row, col) != "1")
            return true;
        var obstacle = Obstacle = template.Spawn(otherObj).Need<Obstacle>();
        (obstacle.Piece, obstacle.x, obstacle.y, obstacle.Node.LocalPosition) = (this, row, col, offset ?? Vector3.Zero);
        obstacle.SetHightLayer(data.defOrderLayer);
        // SetUp reads Row, Col and data.key rather than the arguments here, so the piece must
        // already hold its place and key.
        SetUp(obstacle);
        Enlist(obstacle);
        return true;
    }

    void SetUp(Obstacle obstacle)
    {
        // Eels are absent because they look for their body pieces, which they can find only once
        // the whole board is built.
        switch (obstacle)
        {
            case Obj_BP mine: mine.IntiFishBoboBp(Row, Col); break;
            // The chain reaction searches by this key and picks the next blast from it, so a wrong
            // one would set off the other kind.
            case Obj_NT keg: keg.mykey = data.key; break;
            // The patch search uses this key; left at its default, an "NBZ2" polyp would look for
            // "NBZ" neighbours.
            case Obj_BZ polyp: polyp.mykey = data.key; break;
            case obj_deng lamp: lamp.initData(data.key); break;
            // The two keys start in opposite states and flip together with each MoveChange, so one
            // kind is out while the other hides.
            case Obj_HDJ crab: crab.SetInit(open: data.key == "NHDJ1"); break;
            case Obj_MQ orb: orb.Init(); break;
            case obj_maozi hat: hat.Init(); break;
            case Obj_YS rack:
                // Slots run left to right, then down: slot 1 reads the cell to the right, slot 2
                // the one below, slot 3 the one diagonally below.
                for (int slot = 0; slot < rack.posSPR.Length; slot++)
                    rack.InitSetKey(slot, NumberIn(LevelManagerold.GetObjKey_3(Row - slot / 2, Col + slot % 2), otherwise: 0));
                break;
            case Obj_WJJ cannon:
                int charges = NumberIn(LevelManagerold.GetObjKey_2(Row, Col), otherwise: 0);
                cannon.initKey(data.key);
                // Zero and negative numbers also fall back, so "25" gives 25, but "0" or an empty
                // field gives 10.
                cannon.initnumber(charges > 0 ? charges : DefaultCannonCharge);
                cannon.order = NumberIn(LevelManagerold.GetObjKey_3(Row, Col), otherwise: 1);
                break;
        }
    }

    /// <summary>Tells the level what it holds.</summary>
    static void Enlist(Obstacle obstacle)
    {
        var level = Level;
        // The flags are only ever raised here, so a later obstacle of another kind does not clear
        // one.
        level.isWJJ |= obstacle is Obj_WJJ;
        level.isBz |= obstacle is Obj_BZ;
        level.isdeng |= obstacle is obj_deng;
        level.isEmail |= obstacle is Obj_EScript;
        level.isNG |= obstacle is Obj_NG;
        level.isHDJ |= obstacle is Obj_HDJ;
        // Covered cells never get this far, so a lamp over nine cells enters its list once.
        switch (obstacle)
        {
            case Obj_WJJ cannon: Controller.allwjj.Add(cannon); break;
            case obj_deng lamp: Controller.alldeng.Add(lamp); break;
            case Obj_EScript postbox: Controller.allEmail.Add(postbox); break;
            case obj_GT tin: Controller.allGT.Add(tin); break;
            case obj_maozi hat: PieceGrid.AllMaozi.Add(hat); break;
        }
    }

    /// <summary>
    /// Does nothing on a covered cell, so the order of a big obstacle follows its carrier.
    /// </summary>
    void SetObstacleOrder(int order) => Obstacle?.SetHightLayer(order);

    /// <summary>
    /// Drops the references without destroying anything; all the typed properties are null
    /// afterwards.
    /// </summary>
    void ForgetObstacle() => (Obstacle, SnakeHead) = (null, null);
}
