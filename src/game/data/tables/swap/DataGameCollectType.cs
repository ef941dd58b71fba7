namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataGameCollect"/>.</summary>
public enum DataGameCollectType
{
    key,
    type,
    /// <summary>How many cells it covers.</summary>
    i_Num,
    /// <summary>1 when it stands upright.</summary>
    i_Direction,
    s_SoundName,
}
