namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataGameTop"/>.</summary>
public enum DataGameTopType
{
    key,
    type,
    clearorderindex,
    s_ResName,
    s_Anim,
    b_Ground,
    /// <summary>The piece beneath still counts in lines.</summary>
    b_DownMatch,
    /// <summary>Is hit by boosters and specials.</summary>
    b_RemoveBySkill,
    /// <summary>Is hit by a match next to it.</summary>
    b_RemoveByGroundSkill,
    b_SelectByC,
    /// <summary>What it turns into when hit.</summary>
    s_NextLevel,
    s_SoundName,
}
