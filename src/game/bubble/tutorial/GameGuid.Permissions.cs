namespace Quorrel.Game;

// What the player may do at the moment.
public sealed partial class GameGuid
{
    readonly bool[] useSkill = [true, true, true, true];

    /// <summary>The first bucket may be tapped; and so on.</summary>
    public bool useSkill1 => AllowsSkill(1);
    public bool useSkill2 => AllowsSkill(2);
    public bool useSkill3 => AllowsSkill(3);
    public bool useSkill4 => AllowsSkill(4);

    public bool useProp1 { get; private set; } = true;

    /// <summary>The arrow may be taken from its gauge. The board asks about no other prop.</summary>
    public bool useProp2 { get; private set; } = true;

    public bool useProp3 { get; private set; } = true;

    /// <summary>No lesson locks the lightning.</summary>
    public bool useProp4 => true;

    public bool usePause { get; private set; } = true;

    public bool shootBubble { get; private set; } = true;

    public bool changeBubble { get; private set; } = true;

    public bool AllowsSkill(int skill) => useSkill[skill - 1];

    public bool GetUseSkill1() => useSkill1;
    public bool GetUseSkill2() => useSkill2;
    public bool GetUseSkill3() => useSkill3;
    public bool GetUseSkill4() => useSkill4;
    public bool GetUseProp1() => useProp1;
    public bool GetUseProp2() => useProp2;
    public bool GetUseProp3() => useProp3;
    public bool GetUseProp4() => useProp4;
    public bool GetUsePause() => usePause;
    public bool GetShootBubble() => shootBubble;
    public bool GetChangeBubble() => changeBubble;

    public void SetUseFalse()
    {
        Journal.Info("SetUseFalse");
        Allow(false);
    }

    public void SetUseTrue() => Allow(true);

    void Allow(bool allowed)
    {
        usePause = shootBubble = changeBubble = useProp1 = useProp2 = useProp3 = allowed;
        Array.Fill(useSkill, allowed);
    }
}
