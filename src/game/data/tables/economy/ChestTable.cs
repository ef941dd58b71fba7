namespace Quorrel.Game;

/// <summary>A chest's table: each of its slots is filled by a weighted pick among that slot's rows.</summary>
public abstract class ChestTable<TSelf, TColumn> : PackagedTable<TSelf, TColumn>
    where TSelf : ChestTable<TSelf, TColumn>, new()
    where TColumn : struct, Enum
{
    /// <summary>The rows of one slot.</summary>
    public TableRows<TColumn> GetPos(string pos) => new(dDataObj.Values.Where(row => Cell(row, "Pos") == pos));

    /// <summary>The id of a row picked by weight, or "" when no row has any weight.</summary>
    public string GetDicKey(TableRows<TColumn> rows)
    {
        int draw = Dice.Range(0, rows.Values.Sum(Weight));
        int total = 0;
        foreach (var (id, row) in rows)
        {
            total += Weight(row);
            if (total > draw)
                return id;
        }
        return "";
    }

    /// <summary>Picks the reward of one slot.</summary>
    public (int Reward, int Number, string Name) Pick(string pos)
    {
        var row = dDataObj[GetDicKey(GetPos(pos))];
        return (int.Parse(Cell(row, "Reward")), int.Parse(Cell(row, "Number")), Cell(row, "Name"));
    }

    static int Weight(Dictionary<TColumn, string> row) => int.Parse(Cell(row, "Weight"));

    // The three chests have a column enumeration each, with the same members.
    static string Cell(Dictionary<TColumn, string> row, string column) => row[Enum.Parse<TColumn>(column)];
}
