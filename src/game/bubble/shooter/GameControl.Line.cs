namespace Quorrel.Game;

public sealed partial class GameControl
{
    const int RainbowLine = 6;

    /// <summary>Marks the cell in which the shot will settle.</summary>
    public Node TipPoint = null!;

    /// <summary>The glow at the launcher, which points along the aim.</summary>
    public Node fx_qiufashe_lizi = null!;

    /// <summary>The segments before the first three bounces.</summary>
    public LineManager[] line1 = [];

    /// <summary>The markers of those bounces.</summary>
    public Node[] line1_fx = [];

    /// <summary>The rest of the line.</summary>
    public LineManager line2 = null!;

    public void HideLine()
    {
        isReadyShoot = TipPoint.Active = fx_qiufashe_lizi.Active = line2.Node.Active = false;
        for (int i = 0; i < line1.Length; i++)
            line1[i].Node.Active = line1_fx[i].Active = false;
    }

    void Line(BubbleObj ready)
    {
        isReadyShoot = fx_qiufashe_lizi.Active = line2.Node.Active = true;
        (fx_qiufashe_lizi.Position, fx_qiufashe_lizi.Rotation) = (movePos[0].WithZ(), (movePos[1] - movePos[0]).Degrees - 90);
        (TipPoint.Active, TipPoint.Position) = (!ready.isProp2, movePos[^1].WithZ());
        int type = BubbleObj.IsSkill(ready) ? RainbowLine : ready.bubbleType;
        int own = Math.Min(Bounces, line1.Length);
        for (int i = 0; i < line1.Length; i++)
            line1[i].Node.Active = line1_fx[i].Active = i < own;
        for (int i = 0; i < own; i++)
        {
            line1[i].SetPos(movePos[i], movePos[i + 1], type);
            line1_fx[i].Position = movePos[i + 1].WithZ();
        }
        line2.SetPos([.. movePos[own..^1], hitPos], type);
    }
}
