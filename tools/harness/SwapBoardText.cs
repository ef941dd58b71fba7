namespace Quorrel.Harness;

/// <summary>Reads the live swap board back in the notation that it is drawn in: top row first, cells one space apart.</summary>
public static class SwapBoardText
{
    /// <summary>A special shows as its mark alone, since its colour is not seen.</summary>
    public static string Pieces => Layer(cell => SwapBoard.PieceAt(cell)?.data switch
    {
        null => SwapBoard.HasFloor(cell) ? LevelDrawing.Vacant : LevelDrawing.SolidGap,
        { skillType: SkillType.H_SKILL } => "-",
        { skillType: SkillType.V_SKILL } => "|",
        { skillType: SkillType.L_SKILL or SkillType.T_SKILL } => "*",
        { skillType: SkillType.X_SKILL } => "+",
        { skillType: SkillType.C_SKILL } => "G",
        var piece => piece.key,
    });

    public static string Covers => Layer(cell => SwapBoard.CoverAt(cell)?.top.Key);

    public static string Tiles => Layer(cell => SwapBoard.TileAt(cell)?.down.Key);

    public static string Layer(Func<Cell, string?> signOf) => string.Join('\n',
        SwapBoard.Cells.Chunk(SwapBoard.Cols).Reverse()
            .Select(row => string.Join(' ', row.Select(cell => signOf(cell) ?? DrawnLayer.Blank))));
}
