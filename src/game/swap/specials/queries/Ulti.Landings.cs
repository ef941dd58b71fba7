/*
 * Scores the board to choose where a carried special lands: a bomb by the summed worth of the
 * cells its blast covers, a row or column special by the worth of its whole line. Both searches
 * take the goal keys from getRenwuKey once, then weigh each cell by its piece, cover and
 * under-tile. Nothing is reserved here, so repeated searches of an unchanged board may agree.
 */
using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Where a plane sets down the special that it carries.
public static partial class Ulti
{
    const float AnyPieceScore = 0.1f, BlockingCoverScore = -3;
    const int SinkerScore = 10;

    /// <summary>The cell at which a bomb serves the goals best.</summary>
    public static Cell GetObjGround_TANDL_SkillMax()
    {
        var floored = SwapBoard.Cells.Where(SwapBoard.HasFloor).ToList();
        // The first floored cell stands unless a later one scores above -1; on equal scores the
        // earlier cell wins.
        var (best, bestScore) = (floored.FirstOrDefault(), -1f);
        if (!LevelManagerold.checkNew())
            return best;
        var goals = getRenwuKey();
        foreach (var cell in floored.Where(cell => cell.Row > 0 && cell.Col > 0))
        {
            float score = GetGroundCountTL(cell.Row, cell.Col, goals);
            if (score > bestScore)
                (best, bestScore) = (cell, score);
        }
        return best;
    }

    /// <summary>What a bomb at this cell would be worth.</summary>
    public static float GetGroundCountTL(int x, int y, List<string> goals) =>
        BlastAround(new(x, y)).Sum(cell => BombScoreOf(cell, goals));

    /// <summary>A cell of the row that serves the goals best.</summary>
    public static Cell GetObjGround_H_SkillMax() => CellOfBestLine(isRow: true);

    /// <summary>A cell of the column that serves the goals best.</summary>
    public static Cell GetObjGround_V_SkillMax() => CellOfBestLine(isRow: false);

    static float BombScoreOf(Cell cell, List<string> goals)
    {
        float score = 0;
        if (SwapBoard.PieceAt(cell) is { } piece)
        {
            if (isbzSate(piece))
                return 0;
            if (checkRewu(goals, piece.data.clearkey) && !MustSink(piece.data))
                score++;
            // A crab settles the cell here, so its cover and under-tile add nothing.
            if (IsCrabOut(piece) is { } isOut)
                return isOut ? score + 1 : score;
            // Row 0 is the bottom, so clearing a piece beneath an anchor helps it sink.
            if (Level.isXN && piece.data.clearkey != "NXN" && findeTopNXN(cell.Row, cell.Col))
                score++;
            if (Level.isNQW && piece.data.clearkey != "NQW" && findeTopNQW(cell.Row, cell.Col))
                score++;
            score += AnyPieceScore;
        }
        if (SwapBoard.TileAt(cell) is not null)
            score++;
        // A goal piece on an under-tile beneath a blocking cover gives 1 + 0.1 + 1 - 3 = -0.9.
        if (SwapBoard.CoverAt(cell) is { } cover)
            score += IsGoalCover(cover) ? 1 : BlockingCoverScore;
        return score;
    }

    static Cell CellOfBestLine(bool isRow)
    {
        int[] scores = LineScores(isRow);
        var lines = SwapBoard.Cells.Where(SwapBoard.HasFloor).GroupBy(cell => isRow ? cell.Row : cell.Col).ToList();
        // Max throws on an empty list, so the board needs a floored cell.
        int highest = lines.Max(line => scores[line.Key]);
        lines.RemoveAll(line => scores[line.Key] < highest);
        return UpsetArr(lines[Dice.Range(0, lines.Count)].ToList())[0];
    }

    static int[] LineScores(bool isRow)
    {
        var goals = getRenwuKey();
        int[] scores = new int[isRow ? SwapBoard.Rows : SwapBoard.Cols];
        foreach (var cell in SwapBoard.Cells)
        {
            var (piece, cover, line) = (SwapBoard.PieceAt(cell), SwapBoard.CoverAt(cell), isRow ? cell.Row : cell.Col);
            if (isbzSate(piece) || (cover is not null && !IsGoalCover(cover)))
                continue;
            bool isGoal = checkRewu(goals, piece?.data.clearkey);
            if (piece is not null && IsCrabOut(piece) is { } isOut)
                scores[line] = Math.Max(0, scores[line] + (isOut ? 1 : isRow ? 0 : -1));
            else if (isGoal && MustSink(piece!.data))
                scores[isRow ? 0 : line] += isRow ? SinkerScore : SinkerScore * cell.Row + 2;
            else if (isGoal || cover is not null || SwapBoard.TileAt(cell) is not null)
                scores[line]++;
        }
        return scores;
    }
}
