namespace Quorrel.Game;

public sealed partial class GameControl
{
    const int RainbowLine = 6;

    /// <summary>Marks the cell in which the shot will settle.</summary>
    public Node TipPoint = null!;

    /// <summary>Unseen marks: at the bubble that the path strikes, and at the very point of contact.</summary>
    public Node HitPoint = null!, HitPoint2 = null!;

    /// <summary>The glow at the launcher, which points along the aim.</summary>
    public Node fx_qiufashe_lizi = null!;

    /// <summary>The segments before the first three bounces.</summary>
    public LineManager line1_1 = null!, line1_2 = null!, line1_3 = null!;

    /// <summary>The markers of those bounces.</summary>
    public Node line1_fx_1 = null!, line1_fx_2 = null!, line1_fx_3 = null!;

    /// <summary>The rest of the line.</summary>
    public LineManager line2 = null!;

    (LineManager Segment, Node Marker)[] Legs =>
        field ??= [(line1_1, line1_fx_1), (line1_2, line1_fx_2), (line1_3, line1_fx_3)];

    public void HideLine()
    {
        TipPoint.Active = HitPoint.Active = HitPoint2.Active = fx_qiufashe_lizi.Active = line2.Node.Active = false;
        foreach (var (segment, marker) in Legs)
            segment.Node.Active = marker.Active = false;
    }

    void Line(BubbleObj ready)
    {
        fx_qiufashe_lizi.Active = line2.Node.Active = true;
        (fx_qiufashe_lizi.Position, fx_qiufashe_lizi.Rotation) = (movePos[0].WithZ(), (movePos[1] - movePos[0]).Degrees - 90);
        (TipPoint.Active, TipPoint.Position) = (!ready.isProp2, movePos[^1].WithZ());
        int type = BubbleObj.IsSkill(ready) ? RainbowLine : ready.bubbleType;
        int legs = Math.Min(Bounces, Legs.Length);
        foreach (var (leg, (segment, marker)) in Legs.Index())
        {
            segment.Node.Active = marker.Active = leg < legs;
            if (leg >= legs)
                continue;
            segment.SetPos(movePos[leg], movePos[leg + 1], type);
            marker.Position = movePos[leg + 1].WithZ();
        }
        line2.SetPos([.. movePos[legs..^1], hitPos], type);
    }
}
