using static Quorrel.Content.LessonStep;

namespace Quorrel.Content;

/// <summary>A swap level that teaches something. The colours around its steps are fixed, so that they work.</summary>
public sealed record SwapLesson(string Drawing, params LessonStep[] Steps)
{
    /// <summary>Long enough for the fall after a move, and for a new special to be ready.</summary>
    const float Settling = 1.6f;

    const string CannonText = "Match pieces of a cannon's colour until its count runs out, and it fires along its line!";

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

        [61] = new("""
            name:    Barrel, Chests
            kind:    chests
            colours: ABCDE
            goals:   all
            board:
              v  ~  .  .  .  .  .  .  ~  v
              .  .  .  _  _  _  _  .  .  .
              .  .  .  .  .  .  .  .  .  .
              .  .  .  .  .  .  .  .  .  .
              .  .  .  .  .  .  .  .  .  .
              .  .  .  .  .  .  .  .  .  .
              .  .  .  .  .  .  .  .  .  .
              S4 S3 S3 S4 S3 S3 S4 S3 S3 S4
              #  #  S3 S3 S2 S2 S3 S3 #  #
            """,
            Remark("New pieces drop from the hatches at the top and fill the empty cells below.")),

        [103] = new("""
            name:    Pier, Gifts and Chains
            kind:    list
            colours: ABCDF
            goals:   NST1=all NTS1=all F=24
            board:
              .    .    .    ~ .    .    ~ .    .    .
              .    .    .    . .    .    . .    .    .
              .    .    .    . G    .    . .    .    .
              .    .    .    . .    .    . .    .    .
              .    .    NFD  . .    .    . NFD2 .    .
              .    NST1 .    . .    .    . .    NST1 .
              NST2 .    NST2 . NST1 NST1 . NST2 .    NST2
              .    .    #    . .    .    . #    .    .
              .    .    #    . .    .    . #    .    .
            covers:
              .    .    .    .    . . .    .    .    .
              .    .    .    .    . . .    .    .    .
              .    .    .    .    . . .    .    .    .
              .    .    .    .    . . .    .    .    .
              .    .    .    .    . . .    .    .    .
              NTS1 .    NTS1 .    . . .    NTS1 .    NTS1
              .    NTS1 .    NTS1 . . NTS1 .    NTS1 .
              .    .    .    .    . . .    .    .    .
              .    .    .    .    . . .    .    .    .
            """,
            Remark("Match beside a gift to unwrap a special. Swap a colour bomb to clear a whole colour!")),

        [187] = new("""
            name:    Cove, Cannons and Crates
            kind:    list
            colours: ABCDE
            goals:   NMB1=all
            board:
              ~      .           .           .      NWJJB2/11/1 NWJJD2/11/1 .    ~ ~
              .      .           .           .      NWJJB2/11/1 NWJJD2/11/1 .    . ~
              .      .           .           .      .           .           .    . .
              .      .           .           .      .           .           .    . .
              .      .           .           .      .           .           .    . .
              NMB3   NMB3        .           .      NMB2        .           .    . .
              NMBMAX NWJJA1/11/1 NMB3        .      NMB3        NMB2        .    . .
              #      NWJJA1/11/1 NWJJC1/11/1 NMB3   NMB3        NMB3        NMB2 . #
              #      #           NWJJC1/11/1 NMBMAX NMB3        NMB3        NMB2 # #
            """,
            Remark(CannonText)),

        [554] = new("""
            name:    Bridge, Cannons and Anglerfish
            kind:    list
            colours: ABCDE
            goals:   NMB1=all NCD1=all
            board:
              .           .           NWJJE2/10/1 .    NWJJC2/10/1 .    NWJJA2/10/1 .    .
              .           .           NWJJE2/10/1 .    NWJJC2/10/1 .    NWJJA2/10/1 .    .
              .           .           .           .    .           .    .           .    .
              .           .           .           .    .           .    .           .    .
              .           .           .           .    .           .    .           .    .
              NMB2        NMB2        NMB2        NMB3 NMB3        NMB3 NMB2        NMB2 NMB2
              NMB2        NMB3        .           NCD1 NCD1        NCD1 .           NMB3 NMB2
              NWJJA1/10/1 NWJJC1/10/1 #           NCD1 NCD1        NCD1 #           .    .
              NWJJA1/10/1 NWJJC1/10/1 #           NCD1 NCD1        NCD1 #           .    .
            """,
            Remark(CannonText)),
    };

    public string Tutorial => new LevelDrawing(Drawing).Board is var board ? Json(board.Rows, board.Cols, Steps) : "";
}
