namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataGameDown"/>.</summary>
public enum DataGameDownType
{
    key,
    type,
    clearorderindex,
    clearkey,
    /// <summary>Is hit by a removal on its cell.</summary>
    b_RemoveByObj,
    /// <summary>Spreads to the cells of a match that touches it.</summary>
    b_AffectByObj,
    /// <summary>What it turns into when hit.</summary>
    s_NextLevelKey,
    s_Anim,
    s_SoundName,
}
