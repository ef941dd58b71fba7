using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// What the rest of the board may ask a bubble.
public sealed partial class BubbleObj
{
    /// <summary>Whether a cell holds a bubble that specials and neighbours can act on.</summary>
    public static bool CheckBox(Point point) => Grid.BubbleAt(point) is { IsResting: true } bubble && bubble.GetCanChecRemove();

    /// <summary>Whether the bubble carries any skill or prop.</summary>
    public static bool IsSkill(BubbleObj bubble) => bubble.GetUseSkill() || bubble.GetUseProp();

    public BubbleState GetState() => state;
    public BubbleState GetBubbleState() => state;
    public int GetBubbleType() => bubbleType;
    public int GetAttributes() => iAttributes;
    public BubbleData GetBubbleData() => mBubbleData;
    public BubbleData GetTopBubbleData() => mBubbleTopData;

    public bool GetSkill(int skillId) =>
        skillId switch { 1 => isSkill1, 2 => isSkill2, 3 => isSkill3, 4 => isSkill4, _ => false };

    public bool GetProp(int propId) => propId switch { 1 => isProp1, 2 => isProp2, 3 => isProp3, _ => false };

    public bool GetUseSkill() => isSkill1 || isSkill2 || isSkill3 || isSkill4;

    public bool GetIsSkill() => GetUseSkill();

    public bool GetUseProp() => isProp1 || isProp2 || isProp3;

    /// <summary>Whether it can join a group.</summary>
    public bool GetCanCheckMatch3Remove() => TopKey is not (TopLayer.Link or TopLayer.Web) && bMenOpen;

    /// <summary>Whether specials can harm it.</summary>
    public bool GetCanChecRemove() => key != BedrockKey;

    /// <summary>Whether, as a mirror or a dye, it is free to act.</summary>
    public bool GetChangeColor() => !HasDoor;
}
