namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataPropsCoin"/>.</summary>
public enum DataPropsCoinType
{
    Key,
    /// <summary>The price of three.</summary>
    _1,
    /// <summary>The price of six.</summary>
    _2,
    /// <summary>The price of nine.</summary>
    _3,
}
