namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataMapBtnConf"/>.</summary>
public enum DataMapBtnConfType
{
    id,
    mapid,
    x,
    y,
}
