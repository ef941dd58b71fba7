using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Things that are collected rather than destroyed.
public sealed partial class RemoveManager
{
    /// <summary>After a hit on a cell's under-tile: collects the animal buried there if the last of its ice has gone.</summary>
    public void FreeCollectable(int row, int col)
    {
        if (LevelManagerold.RemovalsFreeCollectables && CollectableAt(new(row, col))?.PD_IsClear() == true)
            DesCollectObj(row, col);
    }

    /// <summary>Collects a buried animal.</summary>
    public void DesCollectObj(int row, int col)
    {
        if (CollectableAt(new(row, col)) is not { } animal)
            return;
        AudioManage.Play3DME("obj_animal_out");
        Flights.NewFlyObj(LevelsType._2, animal.GetImgPostion().XY + animal.Node.Position.XY,
            animal.Img.Sprite, "", null, null, 0);
        foreach (var cell in SwapBoard.Cells.Where(cell => ReferenceEquals(CollectableAt(cell), animal)))
            Floors.collectArray[cell.Row, cell.Col] = null;
        animal.Node.Destroy();
    }

    /// <summary>Collects a sunken chest.</summary>
    public void DesS4Obj(int row, int col) => Discard(FlyToSingleGoal(LevelsType._5, row, col));

    /// <summary>Collects an octopus.</summary>
    public void DesJObj(int row, int col) => Discard(FlyToSingleGoal(LevelsType._3, row, col));

    /// <summary>Sends a lifebuoy to its goal; the piece is then destroyed like any other.</summary>
    public void DesMBObj(int row, int col) => FlyToSingleGoal(LevelsType._8, row, col);

    /// <summary>Collects the fish of a bowl.</summary>
    public void DesYUObj(int row, int col) => Discard(FlyToSingleGoal(LevelsType._7, row, col, "obj_fish_out"));

    /// <summary>Collects a clownfish that has reached the water.</summary>
    public void DesHObj(int row, int col)
    {
        if (SwapBoard.PieceAt(row, col) is not { } fish)
            return;
        AudioManage.Play3DME("obj_waffle_collect");
        Flights.Wait(LevelsType._4, fish.GetImgPostion().XY);
        LeaveThroughBottom(fish);
    }

    /// <summary>Collects an anchor or a jellyfish that has reached the bottom.</summary>
    public void DesXNObj(int row, int col, string NXNkey)
    {
        if (SwapBoard.PieceAt(row, col) is not { } sinker)
            return;
        AudioManage.Play3DME("qecrush");
        foreach (var goal in Hud.newtargetObjList.Where(goal => goal.key == NXNkey && goal.numberint > 0))
        {
            Flights.NewFlyObj(LevelManagerold.levelsType, sinker.GetImgPostion().XY, null, NXNkey, goal, null, 0);
            if (NXNkey == "NXN")
                Level.DropXn++;
        }
        LeaveThroughBottom(sinker);
    }

    static CollectObj? CollectableAt(Cell cell) => Floors.collectArray[cell.Row, cell.Col].OrNull();

    static bool IsGoalChest(Obj.Data piece) => piece.key == "S4" && LevelManagerold.levelsType == LevelsType._5;

    static Obj? FlyToSingleGoal(LevelsType goal, int row, int col, string? sound = null)
    {
        if (SwapBoard.PieceAt(row, col) is not { } piece)
            return null;
        if (sound is not null)
            AudioManage.Play3DME(sound);
        Flights.NewFlyObj(goal, piece.GetImgPostion().XY, null, "", null, null, 0);
        return piece;
    }

    static void LeaveThroughBottom(Obj piece)
    {
        Discard(piece);
        Gravity.StartDetectDrop(false);
    }
}
