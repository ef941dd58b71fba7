namespace Quorrel.Tests.Swap;

/// <summary>The boards and the shorthands that the tests of the move cycle share.</summary>
public abstract class CycleTest
{
    /// <summary>Its one move is from (0, 3) to (0, 2).</summary>
    protected const string OneMove = """

        board:
          B C D E B
          D E B C D
          B C D E B
          A A E A C
        """;

    /// <summary>Tapping (0, 0) clears the bottom row, crate and all.</summary>
    protected const string RocketAndCrate = """

        board:
          .  . .    . .
          .  . .    . .
          .  . .    . .
          A- . NMB1 . .
        """;

    protected const string NoMove = """

        board:
          A B C D A
          C D A B C
          A B C D A
          C D A B C
        """;

    protected const int Level = TestGame.PlainSwapLevel;

    protected static GameUI Hud => GameUI.instance;

    protected static GameManager123 Controller => GameManager123.instance;

    protected static int MovesMade => DataManageres.alreadyMoveStep;

    protected ScriptedNativeSide NativeSide { get; } = new();

    /// <summary>A board at rest, with a native side that shows no dialogs.</summary>
    protected TestGame Start(string drawing, Action? prepare = null, int seed = 1) =>
        TestGame.OnSwapBoard(drawing, seed, prepare: NativeSide.Attach + prepare);
}
