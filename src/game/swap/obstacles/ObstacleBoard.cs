using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>What obstacles do to the board and its goals.</summary>
public static class ObstacleBoard
{
    public const float EffectSeconds = 2f;
    public const string GrassKey = "NDC2";

    /// <summary>The removal effect that emitters and crabs share.</summary>
    const int BurstType = 52;

    /// <summary>The colours that obstacles come in.</summary>
    public static readonly string[] ColourKeys = ["A", "B", "C", "D", "E"];

    public static int TypeOf(string key) => DataGameObj.Instance.GetKeyAndType_Int(key, DataGameObjType.type);

    /// <summary>The counters of this goal that still need something.</summary>
    public static IEnumerable<TargetItem> OpenCounters(string key) =>
        Hud.newtargetObjList.Where(counter => counter.key == key && counter.numberint > 0);

    /// <summary>Sends one unit to the goal, if it is still open.</summary>
    public static void FlyToGoal(string key, Vector3 from)
    {
        if (OpenCounters(key).FirstOrDefault() is { } counter)
            Flights.NewFlyObj(LevelManagerold.levelsType, from.XY, null, key, counter, null, 0);
    }

    public static Node SpawnEffect(Template effect, Vector3 place, float seconds = EffectSeconds) =>
        effect.Spawn(Effects.fxParent, place.WithZ(0)).Do(copy => copy.Destroy(seconds));

    public static void Burst(Obj piece) => SpawnEffect(MyResources.instance.GetObj_Anim(BurstType), piece.data.pos.Position);

    public static DownObj PlantGrass(Cell cell)
    {
        Tiles.initDown(cell.Row, cell.Col, GrassKey, 0);
        return SwapBoard.TileAt(cell)!;
    }

    /// <summary>Destroys the piece of a cell, with no effect and no count.</summary>
    public static void Clear(Cell cell)
    {
        if (SwapBoard.PieceAt(cell) is { } piece)
            RemoveManager.Discard(piece);
    }

    public static void Refill() => Gravity.StartDetectDrop(false);
}
