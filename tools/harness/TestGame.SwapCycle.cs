namespace Quorrel.Harness;

public sealed partial class TestGame
{
    /// <summary>One of the game's own swap levels, just built, for a player who has come that far.</summary>
    public static TestGame AtSwapLevel(int level, Action? prepare = null, int seed = 1) => Launch(() =>
    {
        (UserDataes.DB_PassLevel, UserDataes.DB_SelectLevel) = (level, level);
        BoardChoice.OfLevel = _ => BoardKind.Swap;
        prepare?.Invoke();
    }, nameof(SceneType.HollinGameBubble), seed);

    /// <summary>Plays until the swap board is still and would take a press.</summary>
    public TestGame AwaitSwapTurn() => SettleSwapBoard().RunUntil(() => GameManager123.instance.TakesInput);

    /// <summary>Makes the move that the hint would show, once the board has one, unless the level ends first.</summary>
    public TestGame PlayHintedMove()
    {
        SettleSwapBoard().RunUntil(() => GameUI.instance.HasOutcome || (GameManager123.instance.TakesInput && SwapBoardIsStill
            && (GameManager123.FindMove() is not null || BoardScan.UncoveredSpecials().Any())));
        if (GameUI.instance.HasOutcome)
            return this;
        return GameManager123.FindMove() is var (piece, neighbour)
            ? Swap(piece.data.pos, neighbour.data.pos)
            : TapCell(BoardScan.UncoveredSpecials().First().data.pos);
    }

    /// <summary>Arms a booster by its place in the bar, and uses it on a cell.</summary>
    public TestGame UseBooster(int button, Cell cell) => Tap(GameUI.instance.propsSkills[button].Node).TapCell(cell);

    /// <summary>Waits for the tutorial's next step to be on the screen.</summary>
    public TestGame AwaitLessonStep() => RunUntil(() => GuideUI.instance?.guiWarnPanel.Active == true).Run(1);

    /// <summary>Does what a step of a tutorial asks for.</summary>
    public TestGame Follow(LessonStep step) => step switch
    {
        { Movable: [var from, var to] } => Swap(from, to),
        { Movable: [var special] } => TapCell(special),
        { Lit: [var target] } => TapCell(target),
        _ when GuideUI.instance!.propsIndex is >= 0 and var button => Tap(GameUI.instance.propsSkills[button].Node),
        _ => Tap<GuideUI>("Continue").Run(0.4f),
    };
}
