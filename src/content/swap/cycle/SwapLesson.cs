/*
 * Pairs the text drawing of a swap level with the steps of its lesson, in one table keyed by level
 * number. A caller finds a level in ByLevel, then uses its Drawing and Steps, or reads Tutorial,
 * which takes the board's size from the drawing and hands it to Json with the steps. The steps are
 * made by the helpers of LessonStep, reached through the static import. They name cells as (row,
 * column), both from 0, with row 0 at the bottom of the drawing, so an edit to a board can leave
 * its steps pointing at the wrong pieces.
 */
using static Quorrel.Content.LessonStep;

namespace Quorrel.Content;

/// <summary>A swap level that teaches something. The colours around its steps are fixed, so that they work.</summary>
public sealed record SwapLesson(string Drawing, params LessonStep[] Steps)
{
    /// <summary>Long enough for the fall after a move, and for a new special to be ready.</summary>
    const float Settling = 1.6f;

    /// <summary>
    /// These texts are shared, so an edit changes several lessons at once: the cannon text serves
    /// seven levels, the padlock text three and the painted crate text two. Each has to suit all
    /// the boards that use it, which is why none names a certain colour, number or place. Level 188
    /// is named for both padlocks and painted crates, but its one Remark is the padlock text. Being
    /// constants, they are fixed at compile time and so are ready when the static table below is
    /// built, whatever the order of the declarations.
    /// </summary>
    const string CannonText = "Match pieces of a cannon's colour until its count runs out, and it fires along its line!",
        PaintedCrateText = "A painted crate breaks only to matches of its colour, or to specials!",
        PadlockText = "Clear as many pieces of a padlock's colour as it shows to open its grilles!";

    /// <summary>
    /// The first two cells of a Swap change places; any others are the rest of the match and, in
    /// level 13, the fish above it. In level 4, (6, 3) is a B and (6, 4) an A; swapping them lines
    /// that A up with columns 1 and 2. Steps build on earlier ones: level 9's first swap clears (0,
    /// 2), the C- above falls there, and the second swap uses it. A step that follows moving pieces
    /// waits for Settling; one after Press does not. A repeated key replaces the earlier lesson
    /// without an error.
    /// </summary>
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

        [1] = new("""
            name:    Shallows
            colours: ABCD
            goals:   A=20
            board:
              .......
              .......
              .......
              .......
              .......
              .......
            """,
            Remark("Swap two pieces to line up three of a kind!")),

        [2] = new("""
            name:    Two Tides
            colours: ABCD
            goals:   B=24 D=24
            board:
              ~.....~
              .......
              .......
              .......
              .......
              .......
              #.....#
            """,
            Remark("Pieces drop through the open gaps, but never through the solid ones.")),

        [5] = new("""
            name:    Rock Pool
            colours: ABCDE
            goals:   A=22 B=22 C=22
            board:
              ~.......~
              .........
              .........
              ....~....
              ...~~~...
              ....~....
              .........
              .........
              #.......#
            """,
            Remark("Here comes a new piece: the shell! Line it up like the others.")),

        [50] = new("""
            name:    Side Door
            colours: ABCD
            goals:   NDC1=all
            legend:  g=NDC1
            board:
              ....#....
              ....#....
              ....#....
              ....#....
              ....#....
              ....#....
              ....#....
            tiles:
              ....#....
              ....#.gg.
              ....#gggg
              ....#gggg
              .gg.#gggg
              .gg.#gggg
              ....#.gg.
            portals:
              .   .   .   .   # out1 out2 out3 out4
              .   .   .   .   # .    .    .    .
              .   .   .   .   # .    .    .    .
              .   .   .   .   # .    .    .    .
              .   .   .   .   # .    .    .    .
              .   .   .   .   # .    .    .    .
              in1 in2 in3 in4 # .    .    .    .
            """,
            Remark("Pieces that fall into a portal come out at its exit, on the other side!")),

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

        [94] = new("""
            name:    Arrowhead, Clownfish and Painted Crates
            kind:    fish
            colours: ABCDE
            goals:   all
            board:
              ~ ~ ~     ~     .     ~     ~     ~ ~
              ~ ~ ~     .     .     .     ~     ~ ~
              ~ ~ .     H     .     H     .     ~ ~
              ~ . H     .     .     .     H     . ~
              . . .     .     .     .     .     . .
              . . .     .     NMBA1 .     .     . .
              . . .     NMBD1 NMBA1 NMBD1 .     . .
              . . NMBC1 NMBD1 NMBA1 NMBD1 NMBC1 . .
              . . .     .     #     .     .     . .
            """,
            Remark(PaintedCrateText)),

        [96] = new("""
            name:    Chalice, Kelp
            kind:    list
            colours: ABCDE
            goals:   NDC1=all
            board:
              . . . . . . . . .
              . . . . . . . . .
              . . . . . . . . .
              . . . . . . . . .
              . . . . . . . . .
              # . . . . . . . #
              # # . . . . . # #
              # # # . . . # # #
              # # . . . . . # #
            covers:
              . . . .   .   .   . . .
              . . . .   .   .   . . .
              . . . .   .   .   . . .
              . . . .   .   .   . . .
              . . . .   CL1 .   . . .
              . . . CL1 CL2 CL1 . . .
              . . . CL2 CL2 CL2 . . .
              . . . .   .   .   . . .
              . . . .   .   .   . . .
            tiles:
              . . . .    .    .    . . .
              . . . .    .    .    . . .
              . . . .    .    .    . . .
              . . . .    .    .    . . .
              . . . .    NDC1 .    . . .
              . . . NDC1 NDC1 NDC1 . . .
              . . . NDC1 NDC1 NDC1 . . .
              . . . .    .    .    . . .
              . . . .    .    .    . . .
            """,
            Remark("Each hit lifts the kelp curtain by one cell, from the bottom up.")),

        [102] = new("""
            name:    Keep, Gifts
            kind:    list
            colours: ABCDE
            goals:   NST1=all
            board:
              . ~   .    ~    .    ~    .    ~   .
              . .   .    .    .    .    .    .   .
              . .   .    .    .    .    .    .   .
              . NFD .    .    .    .    .    NFD .
              . .   .    .    NST2 .    .    .   .
              . .   .    NST3 .    NST3 .    .   .
              . .   NST2 .    NST3 .    NST2 .   .
              . .   .    .    .    .    .    .   .
              . .   .    .    .    .    .    .   .
            """,
            Remark("Match beside a gift to unwrap the special inside!")),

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

        [132] = new("""
            name:    Amphora, Eels
            kind:    list
            colours: ABCDE
            goals:   NDJ1=all
            board:
              ~    ~    .    .    .    .    .    .    ~    ~
              ~    ~    #    .    .    .    .    #    ~    ~
              ~    ~    .    .    .    .    .    .    ~    ~
              .    .    .    .    .    .    .    .    .    .
              .    .    .    .    NDJ0 NDJ0 .    .    .    .
              NDJ0 NDJ0 .    .    NDJ1 NDJ1 .    .    NDJ0 NDJ0
              NDJ1 NDJ1 NDJ0 .    .    .    .    NDJ0 NDJ1 NDJ1
              #    #    NDJ1 NDJ0 .    .    NDJ0 NDJ1 #    #
              #    #    #    NDJ1 .    .    NDJ1 #    #    #
            """,
            Remark("Each hit on an eel drives it one cell back into its den.")),

        [155] = new("""
            name:    Bow, Lifebuoys and Painted Crates
            kind:    buoys
            colours: ABCDE
            goals:   all
            board:
              .  .  ~  ~     ~     ~     ~  .  .
              .  .  .  ~     ~     ~     .  .  .
              .  .  .  .     .     .     .  .  .
              .  .  .  .     .     .     .  .  .
              MB MB .  .     NMBA2 .     .  MB MB
              MB MB .  NMBD2 NMBA2 NMBD2 .  MB MB
              MB MB .  .     NMBA2 .     .  MB MB
              MB MB MB #     #     #     MB MB MB
              MB MB #  #     #     #     #  MB MB
            """,
            Remark(PaintedCrateText)),

        [162] = new("""
            name:    Ring, Padlocks
            kind:    list
            colours: ABCDE
            goals:   NDC1=all
            board:
              ~ . . . . . . . ~
              . . . . . . . . .
              . . . . . . . . .
              . . . . . . . . .
              . . . . ~ . . . .
              . . . . ~ . . . .
              . . . . . . . . .
              . . . . . . . . .
              # . . . . . . . #
            covers:
              .             .     . . . . . .             .
              .             .     . . . . . .             .
              .             .     . . . . . .             .
              .             .     . . . . . .             .
              .             .     . . . . . .             .
              .             .     . . . . . .             .
              NSUOXB/16/1/1 NSUOB . . . . . NSUOXD/16/1/1 NSUOD
              NSUOB         NSUOB . . . . . NSUOD         NSUOD
              .             .     . . . . . .             .
            tiles:
              .    .    . . . . . .    .
              .    .    . . . . . .    .
              .    .    . . . . . .    .
              .    .    . . . . . .    .
              .    .    . . . . . .    .
              .    .    . . . . . .    .
              NDC1 NDC1 . . . . . NDC1 NDC1
              NDC1 NDC1 . . . . . NDC1 NDC1
              .    .    . . . . . .    .
            """,
            Remark(PadlockText)),

        [186] = new("""
            name:    Butterfly, Cannons
            kind:    list
            colours: ABCDE
            goals:   NMB1=all
            board:
              .           .           ~      ~      ~      ~      ~      .           .
              .           .           .      .      ~      .      .      .           .
              .           .           .      .      .      .      .      .           .
              .           .           .      .      .      .      .      .           .
              #           .           .      .      .      .      .      .           #
              #           .           .      .      .      .      .      .           #
              .           .           .      .      .      .      .      .           .
              NWJJD4/13/1 NWJJD4/13/1 NMBMAX NMBMAX NMBMAX NMBMAX NMBMAX NMBMAX      NMBMAX
              NMBMAX      NMBMAX      NMBMAX #      #      #      NMBMAX NWJJA3/13/1 NWJJA3/13/1
            """,
            Remark(CannonText)),

        [187] = new("""
            name:    Cove, Cannons and Crates
            kind:    list
            colours: ABCDE
            goals:   NMB1=all
            board:
              ~      .           .           .           NWJJB2/11/1 NWJJD2/11/1 .    ~           ~
              .      .           .           .           NWJJB2/11/1 NWJJD2/11/1 .    .           ~
              .      .           .           .           .           .           .    .           .
              .      .           .           .           .           .           .    .           .
              .      .           .           .           .           .           .    .           .
              NMB3   NMB3        .           .           NMB2        .           .    .           .
              NMBMAX NWJJA1/11/1 NMB3        .           NMB3        NMB2        .    NWJJD3/11/2 NWJJD3/11/2
              #      NWJJA1/11/1 NWJJC1/11/1 NMB3        NMB3        NMB3        NMB2 #           #
              #      #           NWJJC1/11/1 NWJJB4/11/2 NWJJB4/11/2 NMB3        NMB2 #           #
            """,
            Remark(CannonText)),

        [188] = new("""
            name:    Crown, Padlocks and Painted Crates and Slime
            kind:    list
            colours: ABCDE
            goals:   NDC1=all NMB1=all B1=all
            board:
              .     ~     ~     .     .     .     ~     ~     .
              .     .     ~     .     .     .     ~     .     .
              .     .     .     .     .     .     .     .     .
              .     .     .     .     .     .     .     .     .
              .     .     .     .     .     .     .     .     .
              .     .     .     .     .     .     .     .     .
              .     .     .     .     .     .     .     .     .
              NMBE1 NMBB1 NMBD1 NMBE1 NMBB1 NMBE1 NMBD1 NMBB1 NMBE1
              #     NMBB1 NMBD1 NMBE1 NMBB1 NMBE1 NMBD1 NMBB1 #
            covers:
              .             .     . .  .  .  . .             .
              .             .     . .  .  .  . .             .
              .             .     . .  .  .  . .             .
              .             .     . .  .  .  . .             .
              .             .     . .  B1 .  . .             .
              NSUOXD/19/1/1 NSUOD . B1 B2 B1 . NSUOXA/19/1/1 NSUOA
              NSUOD         NSUOD . .  .  .  . NSUOA         NSUOA
              .             .     . .  .  .  . .             .
              .             .     . .  .  .  . .             .
            tiles:
              .    .    . . . . . .    .
              .    .    . . . . . .    .
              .    .    . . . . . .    .
              .    .    . . . . . .    .
              .    .    . . . . . .    .
              NDC1 NDC1 . . . . . NDC1 NDC1
              NDC1 NDC1 . . . . . NDC1 NDC1
              .    .    . . . . . .    .
              .    .    . . . . . .    .
            """,
            Remark(PadlockText)),

        [228] = new("""
            name:    Twin Peaks, Watering Cans
            kind:    list
            colours: ABCDE
            goals:   NDC1=7
            board:
              . . .   ~ ~ ~ ~ .   . .
              . . .   . . . . .   . .
              . . .   . . . . .   . .
              . . NYC . . . . NYC . .
              . . .   . . . . .   . .
              . . .   . . . . .   . .
              . . .   . . . . .   . .
              . . .   . . . . .   . .
              . . .   . . . . .   . .
            """,
            Remark("Every third hit on the watering can plants seagrass under three pieces!")),

        [246] = new("""
            name:    Arrowhead, Orbs
            kind:    list
            colours: ABCDE
            goals:   E=43 B=43 D=43
            board:
              ~ ~ ~  ~ . ~ ~  ~ ~
              ~ ~ ~  . . . ~  ~ ~
              ~ ~ .  . . . .  ~ ~
              ~ . .  . . . .  . ~
              . . MQ . . . MQ . .
              . . .  . . . .  . .
              . . .  . . . .  . .
              . . .  . . . .  . .
              . . .  . # . .  . .
            """,
            Remark("Hit the orb a few times, and it clears every piece of one colour!")),

        [282] = new("""
            name:    Cove, Hats
            kind:    list
            colours: ABCD
            goals:   E=14
            board:
              ~ . .      . . . .      ~ ~
              . . .      . . . .      . ~
              . . .      . . . .      . .
              . . NMAOZI . . . NMAOZI . .
              . . .      . . . .      . .
              . . .      . . . .      . .
              . . .      . . . .      . .
              # . .      . . . .      . #
              # # .      . . . .      # #
            """,
            Remark("Every third hit on the hat brings out three shells!")),

        [288] = new("""
            name:    Shield, Iron Eels
            kind:    list
            colours: ABCDE
            goals:   NXDJ1=all
            board:
              .     .     .     .     .     .     .     .     .     .
              .     .     .     .     .     .     .     .     .     .
              .     .     .     .     .     .     .     .     .     .
              .     .     .     .     NXDJ0 NXDJ0 .     .     .     .
              NXDJ0 NXDJ0 .     .     NXDJ1 NXDJ1 .     .     NXDJ0 NXDJ0
              NXDJ1 NXDJ1 NXDJ0 .     .     .     .     NXDJ0 NXDJ1 NXDJ1
              #     #     NXDJ0 NXDJ0 .     .     NXDJ0 NXDJ0 #     #
              #     #     NXDJ1 NXDJ1 .     .     NXDJ1 NXDJ1 #     #
              #     #     #     .     .     .     .     #     #     #
            """,
            Remark("Only specials drive an iron eel back into its den.")),

        [493] = new("""
            name:    Zigzag, Cannons and Portholes
            kind:    list
            colours: ABCDE
            goals:   NMB1=all NWK=all
            board:
              .           .           .    .      .      .      ~      ~           ~
              .           .           .    .      .      .      .      ~           ~
              .           .           .    .      .      .      .      .           ~
              #           .           .    .      .      .      .      .           .
              #           #           .    .      .      .      .      .           .
              #           .           .    .      .      NMB3   NMB3   NWJJB3/12/1 NWJJB3/12/1
              NWJJE4/12/1 NWJJE4/12/1 .    NMB3   NMB3   NMBMAX NMBMAX NMBMAX      #
              .           .           NMB3 NMBMAX NMBMAX .      .      #           #
              .           .           .    .      .      .      .      #           #
            covers:
              .   .   .   .   .   . . . .
              .   .   .   .   .   . . . .
              .   .   .   .   .   . . . .
              .   .   .   .   .   . . . .
              .   .   .   .   .   . . . .
              .   .   .   .   .   . . . .
              .   .   .   .   .   . . . .
              NWK NWK .   .   .   . . . .
              NWK NWK NWK NWK NWK . . . .
            """,
            Remark(CannonText)),

        [506] = new("""
            name:    Archway, Cannons and Jellyfish
            kind:    list
            colours: ABCDE
            goals:   NMB1=all NQW=all
            board:
              ~           ~    .   . . . .   ~    ~
              ~           .    .   . . . .   .    ~
              ~           .    .   . . . .   .    ~
              .           .    NQW . . . NQW .    .
              .           .    .   . . . .   .    .
              .           .    .   . . . .   .    .
              NMB2        .    .   . # . .   .    NMB2
              NWJJE1/10/1 NMB2 .   . # . .   NMB2 NWJJB1/10/1
              NWJJE1/10/1 NMB3 .   . # . .   NMB3 NWJJB1/10/1
            """,
            Remark(CannonText)),

        [529] = new("""
            name:    Pier, Cannons and Foam
            kind:    list
            colours: ABCDE
            goals:   NMB1=all NHTOP=all
            board:
              .           .           .      ~      .      .      ~      .      .           .
              .           .           .      .      .      .      .      .      .           .
              .           .           .      .      .      .      .      .      .           .
              .           .           .      .      .      .      .      .      .           .
              .           .           .      .      NMBMAX NMBMAX .      .      .           .
              NMBMAX      NMBMAX      NMBMAX .      NMBMAX NMBMAX .      NMBMAX NWJJC3/14/1 NWJJC3/14/1
              NWJJA4/14/1 NWJJA4/14/1 NMBMAX NMBMAX NMBMAX NMBMAX NMBMAX NMBMAX NMBMAX      NMBMAX
              .           .           #      .      .      .      .      #      .           .
              .           .           #      .      .      .      .      #      .           .
            covers:
              .     .     . .     .     .     .     . .     .
              .     .     . .     .     .     .     . .     .
              .     .     . .     .     .     .     . .     .
              .     .     . .     .     .     .     . .     .
              .     .     . .     .     .     .     . .     .
              .     .     . .     .     .     .     . .     .
              .     .     . .     .     .     .     . .     .
              NHTOP NHTOP . NHTOP NHTOP NHTOP NHTOP . NHTOP NHTOP
              NHTOP NHTOP . NHTOP NHTOP NHTOP NHTOP . NHTOP NHTOP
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
              NWJJD1/10/1 NWJJC1/10/1 #           NCD1 NCD1        NCD1 #           .    .
              NWJJD1/10/1 NWJJC1/10/1 #           NCD1 NCD1        NCD1 #           .    .
            """,
            Remark(CannonText)),

        [606] = new("""
            name:    Starfish, Cannons and Sponges
            kind:    list
            colours: ABCDE
            goals:   NMB1=all SJ10=all
            board:
              ~   ~          ~          .    .    .    ~   ~          ~
              ~   ~          .          .    .    .    .   ~          ~
              .   .          .          .    .    .    .   .          .
              .   .          .          .    .    .    .   .          .
              #   .          .          .    NMB2 .    .   .          #
              #   NWJJC4/9/1 NWJJC4/9/1 NMB2 NMB3 NMB2 .   .          #
              .   .          .          NMB2 NMB3 NMB2 .   NWJJE3/9/1 NWJJE3/9/1
              SJ7 SJ7        .          NMB2 NMB2 NMB2 .   SJ7        SJ7
              SJ7 SJ7        SJ7        #    #    #    SJ7 SJ7        SJ7
            """,
            Remark(CannonText)),

        [426] = new("""
            name:    Starfish, Padlocks and Anglerfish
            kind:    list
            colours: ABCDE
            goals:   NDC1=all NCD1=all
            board:
              ~ ~ ~ .    .    .    ~ ~ ~
              ~ ~ . .    .    .    . ~ ~
              . . . .    .    .    . . .
              . . . .    .    .    . . .
              # . . .    .    .    . . #
              # . . NCD2 NCD2 NCD2 . . #
              . . . NCD2 NCD2 NCD2 . . .
              . . . NCD2 NCD2 NCD2 . . .
              . . . #    #    #    . . .
            covers:
              . .             .     . . . .             .     .
              . .             .     . . . .             .     .
              . .             .     . . . .             .     .
              . .             .     . . . .             .     .
              . .             .     . . . .             .     .
              . NSUOXC/16/1/1 NSUOC . . . NSUOXB/16/1/1 NSUOB .
              . NSUOC         NSUOC . . . NSUOB         NSUOB .
              . .             .     . . . .             .     .
              . .             .     . . . .             .     .
            tiles:
              . .    .    . . . .    .    .
              . .    .    . . . .    .    .
              . .    .    . . . .    .    .
              . .    .    . . . .    .    .
              . .    .    . . . .    .    .
              . NDC1 NDC1 . . . NDC1 NDC1 .
              . NDC1 NDC1 . . . NDC1 NDC1 .
              . .    .    . . . .    .    .
              . .    .    . . . .    .    .
            """,
            Remark(PadlockText)),
    };

    /// <summary>
    /// The size is read from the drawing and not stored beside it, so the two can't drift apart
    /// when a board gains or loses a row. The pattern gives the board a name, so that Rows and Cols
    /// come from a single LevelDrawing. Rows go first: level 1 draws 6 rows of 7 cells, so Json
    /// gets 6, 7 and the one Remark. Nothing is kept between reads; each read builds a new
    /// LevelDrawing and the text again, so a caller that needs the result often should hold on to
    /// it.
    /// </summary>
    public string Tutorial => new LevelDrawing(Drawing).Board is var board ? Json(board.Rows, board.Cols, Steps) : "";
}
