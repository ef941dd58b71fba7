namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataGameObj"/>.</summary>
public enum DataGameObjType
{
    key,
    /// <summary>The index of the picture and the removal effect, and the class that the board tests.</summary>
    type,
    /// <summary>The goal that a removal counts for.</summary>
    clearkey,
    mbcolor,
    /// <summary>The style of the removal effect.</summary>
    aniname,
    /// <summary>The variant of the removal effect, from 1.</summary>
    fxindex,
    /// <summary>The plane special targets lower numbers first.</summary>
    clearorderindex,
    /// <summary>Takes part in swaps and shuffles.</summary>
    b_Change,
    /// <summary>May slide diagonally.</summary>
    b_Drop2,
    /// <summary>Falls.</summary>
    b_Drop,
    /// <summary>Is hit by a removal next to it.</summary>
    b_ByGroundRemove,
    b_RemoveByGroundSkill,
    /// <summary>Is hit by boosters and specials.</summary>
    b_RemoveBySkill,
    i_Function,
    /// <summary>A removal destroys it.</summary>
    can_Des,
    /// <summary>What it turns into when hit.</summary>
    s_NextLevelKey,
    s_Anim,
    s_SoundName,
}
