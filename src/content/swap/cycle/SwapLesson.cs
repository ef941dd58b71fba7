using static Quorrel.Content.LessonStep;

namespace Quorrel.Content;

/// <summary>A swap level that teaches something. The colours around its steps are fixed, so that they work.</summary>
public sealed record SwapLesson(string Drawing, params LessonStep[] Steps)
{
    /// <summary>Long enough for the fall after a move, and for a new special to be ready.</summary>
    const float Settling = 1.6f;

    public static IReadOnlyDictionary<int, SwapLesson> ByLevel { get; } = new Dictionary<int, SwapLesson>
    {
        [4] = new("""
            name:    First Swaps
            colours: ABCD
            goals:   A=18 C=18
            board:
              DAABAC.
              CDBCDB.
              .......
              .......
              ...A...
              ..ACB..
              .ACDCB.
            drops:
              .BCD...
            """,
            Swap("Swap two pieces to line up three of a kind!", (6, 3), (6, 4), (6, 1), (6, 2)),
            Swap("You can swap up and down, too.", (1, 3), (0, 3), (0, 2), (0, 4)) with { Delay = Settling },
            Goal("Collect the goals at the top before your moves run out!") with { Delay = Settling }),

        [7] = new("""
            name:    Rocket Lawn
            colours: ABCD
            goals:   NDC1=all
            legend:  g=NDC1
            board:
              #.....#
              .......
              .......
              .......
              ...D...
              .CDABC.
              BAACADB
            tiles:
              #.....#
              ...g...
              ..ggg..
              .ggggg.
              .ggggg.
              ..ggg..
              ...g...
            """,
            Swap("Line up four to make a rocket!", (1, 3), (0, 3), (0, 1), (0, 2), (0, 4)),
            Tap("Tap the rocket to fire it!", (0, 3)) with { Delay = Settling },
            Remark("A square of four makes a flying fish, and five in a line a colour bomb!") with { Delay = Settling }),

        [8] = new("""
            name:    Hard Knocks
            colours: ABCD
            goals:   NMB1=all
            legend:  x=NMB1 X=NMB2
            board:
              .......
              .......
              .......
              .......
              ...x...
              x.xXx.x
              XxXXXxX
            """,
            Press(PropsSkillTypees.PropsSkill_0, "Tap the hammer. It is free in this level!"),
            UseOn((2, 3), "Now tap the crate. Boosters cost no move!")),

        [9] = new("""
            name:    Better Together
            colours: ABCD
            goals:   B=30 D=30
            board:
              # . .  . . . #
              . . .  . . . .
              . . .  . . . .
              . . .  B . . .
              . . D  A C . .
              . B C- A D B .
              D A A  B A C D
            """,
            Swap("Match five in an L or a T to make a bomb!", (0, 4), (0, 3), (0, 1), (0, 2), (1, 3), (2, 3)),
            Swap("Swap two specials for a giant blast!", (0, 2), (0, 3)) with { Delay = Settling }),

        [13] = new("""
            name:    Homeward Bound
            kind:    fish
            colours: ABCD
            board:
              .......
              .......
              .H...H.
              ...H...
              ..CBAD.
              ..DAC..
              ..BAD..
            """,
            Goal("Bring the clownfish down to the water!"),
            Swap("Clear the pieces below a fish to let it sink.", (2, 4), (2, 3), (0, 3), (1, 3), (3, 3))),

        [14] = new("""
            name:    Sea Wall
            colours: ABCD
            goals:   NMB1=all
            legend:  x=NMB1 X=NMB2
            board:
              .......
              .......
              .......
              .......
              xxxxxxx
              XXXXXXX
              xXxXxXx
            """,
            Press(PropsSkillTypees.PropsSkill_2, "Tap this booster to clear a whole row!"),
            UseOn((2, 3), "Now tap the line that you want to clear.")),

        [17] = new("""
            name:    Three Towers
            colours: ABCD
            goals:   NMB1=all
            legend:  x=NMB1 X=NMB2
            board:
              .......
              .......
              ...x...
              x..x..x
              X..x..X
              X..x..X
              X.XxX.X
            """,
            Press(PropsSkillTypees.PropsSkill_1, "Tap this booster to clear a whole column!"),
            UseOn((3, 3), "Now tap the line that you want to clear.")),

        [19] = new("""
            name:    Fresh Currents
            colours: ABCDE
            goals:   A=18 C=18 E=18
            board:
              #..#..#
              .......
              .......
              .......
              .......
              #.....#
              ##...##
            """,
            Press(PropsSkillTypees.PropsSkill_3, "No good move in sight? Shuffle the board!")),
    };

    public string Tutorial => new LevelDrawing(Drawing).Board is var board ? Json(board.Rows, board.Cols, Steps) : "";
}
