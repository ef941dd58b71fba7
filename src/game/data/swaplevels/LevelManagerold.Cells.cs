namespace Quorrel.Game;

public sealed partial class LevelManagerold
{
    /// <summary>The key of a cell that holds nothing in a layer.</summary>
    public const string Nothing = "N";

    /// <summary>
    /// The layers of floors, covers, under-tiles, pieces, collectables and portals, by row (0 at the bottom) and column.
    /// A cell is a text of fields separated by "#", of which the first is its key.
    /// </summary>
    public string[,] floor = { }, top = { }, down = { }, obj = { }, collect = { }, chuansong = { };

    IEnumerable<(int Row, int Col)> Cells =>
        from row in Enumerable.Range(0, GribVisibleSize.height)
        from col in Enumerable.Range(0, GribVisibleSize.width)
        select (row, col);

    /// <summary>The floor key; outside the board it logs an error, then the floor grid, and gives "".</summary>
    public static string GetfloorKey_0(int row, int col)
    {
        if (instance.IsOnBoard(row, col))
            return Field(instance.floor[row, col], 0);
        Journal.Error($"{row} {col}");
        Journal.Error(Drawn(instance.floor));
        return "";
    }

    public static string GetTopKey_0(int row, int col) => Field(instance.top[row, col], 0);

    public static string GetTopKey_2(int row, int col) => Field(instance.top[row, col], 2);

    public static string GetDownKey_0(int row, int col) => Field(instance.down[row, col], 0);

    public static string GetObjKey_0(int row, int col) => Field(instance.obj[row, col], 0);

    public static string GetObjKey_1(int row, int col) => Field(instance.obj[row, col], 1);

    public static string GetObjKey_2(int row, int col) => Field(instance.obj[row, col], 2);

    public static string GetObjKey_3(int row, int col) => Field(instance.obj[row, col], 3);

    public static string GetCollectKey_0(int row, int col) => Field(instance.collect[row, col], 0);

    public static string GetPortalKey_0(int row, int col) => Field(instance.chuansong[row, col], 0);

    public static string GetPortalKey_1(int row, int col) => Field(instance.chuansong[row, col], 1);

    /// <summary>The special that a piece cell asks for. No level starts with a plane.</summary>
    public static CreateSkillType GetCreateSkillTypeForID(int KeyID) =>
        KeyID is 1 or 2 or 3 or 4 or 7 ? (CreateSkillType)KeyID : CreateSkillType.NONE;

    public Size GetSize() => GribVisibleSize;

    /// <summary>The holes left and right of the cell in row x, column y.</summary>
    public List<(int Row, int Col)> FindGround(int x, int y) => HolesAmong((x, y - 1), (x, y + 1));

    /// <summary>The hole below a cell, if there is one.</summary>
    public List<(int Row, int Col)> FindGround_Down(int x, int y) => HolesAmong((x - 1, y));

    /// <summary>A cell and the holes that run on from it in its row.</summary>
    public List<(int Row, int Col)> GetObjGround_((int Row, int Col) pos)
    {
        List<(int Row, int Col)> group = [pos];
        for (int i = 0; i < group.Count; i++)
            group.AddRange([.. FindGround(group[i].Row, group[i].Col).Except(group)]);
        return group;
    }

    /// <summary>The group of each cell, leaving out those that overlap an earlier one.</summary>
    public List<List<(int Row, int Col)>> GetObjGround(IEnumerable<(int Row, int Col)> positions)
    {
        List<List<(int Row, int Col)>> groups = [];
        foreach (var group in positions.Select(GetObjGround_))
        {
            if (!groups.Any(earlier => earlier.Intersect(group).Any()))
                groups.Add(group);
        }
        return groups;
    }

    static string Field(string cell, int index) =>
        cell.Split('#').ElementAtOrDefault(index) ?? throw new FormatException($"The cell \"{cell}\" has no field {index}.");

    bool IsOnBoard(int row, int col) => row >= 0 && row < GribVisibleSize.height && col >= 0 && col < GribVisibleSize.width;

    List<(int Row, int Col)> HolesAmong(params (int Row, int Col)[] cells) =>
        [.. cells.Where(cell => IsOnBoard(cell.Row, cell.Col) && Field(floor[cell.Row, cell.Col], 0) == Nothing)];

    void ReadLayers(JsonTree grid)
    {
        var size = grid[NameOf(10)];
        GribVisibleSize = new Size(size[NameOf(11)].Int, size[NameOf(12)].Int);
        if (GribVisibleSize.width < 1 || GribVisibleSize.height < 1)
            throw new FormatException($"Level {iLev} has no cells.");
        DataManageres.SetGridTotalHeight(GribVisibleSize.height);
        floor = ReadLayer(grid[NameOf(13)]);
        top = ReadLayer(grid[NameOf(14)]);
        down = ReadLayer(grid[NameOf(15)]);
        obj = ReadLayer(grid[NameOf(16)]);
        collect = ReadLayer(grid[NameOf(17)]);
        chuansong = ReadLayer(grid[NameOf(18)]);
    }

    /// <summary>A layer as the level text has it: the top row first, a line to a row.</summary>
    static string Drawn(string[,] layer) => string.Join('\n',
        Enumerable.Range(0, layer.GetLength(0)).Reverse().Select(row =>
            string.Join(' ', Enumerable.Range(0, layer.GetLength(1)).Select(col => layer[row, col]))));

    // The text lists the top row first, as a person would draw it.
    string[,] ReadLayer(JsonTree rows)
    {
        var layer = new string[GribVisibleSize.height, GribVisibleSize.width];
        foreach (var (row, col) in Cells)
            layer[row, col] = rows[GribVisibleSize.height - 1 - row][col].Text;
        return layer;
    }
}
