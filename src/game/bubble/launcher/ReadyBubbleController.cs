using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>The launcher's queue of bubbles. Slots count from 1, and slot 1 holds the one that is fired next.</summary>
public sealed partial class ReadyBubbleController : Component
{
    const float movetime = 0.2f;

    /// <summary>The last bubble of a long queue moves up this much later than the others.</summary>
    const float TailDelay = 0.1f;

    /// <summary>What a swap logs, by the number of bubbles in it.</summary>
    static readonly Dictionary<int, string> SwapLogs = new()
    {
        [3] = "222222222222222222",
        [4] = "11111111111111111111",
        [5] = "1111111111",
    };

    public static ReadyBubbleController? Instance { get => field.OrNull(); private set; }

    /// <summary>The queue is moving.</summary>
    public bool isReadyBubbleChange { get; private set; }

    /// <summary>Every bubble is in its slot, so an empty slot really is one.</summary>
    public bool IsIdle => !isReadyBubbleChange && !Shooter.isShooting;

    /// <summary>A new launcher bubble, of the colour that is due unless one is given.</summary>
    public BubbleObj GetReadyBubble(Vector3 pos, string _key = "")
    {
        var bubble = BubblePool.Fetch(Ready1Parent.Parent!);
        bubble.Node.Position = pos;
        bubble.Init(new BubbleData(_key != "" ? _key : NextKey(), 0, 0, s: 0, i: 0, isReadyBubble: true));
        return bubble;
    }

    /// <summary>Moves the queue up after a shot.</summary>
    public void CreateNewReadyBubble()
    {
        (ReadyBubble1, isReadyBubbleChange) = (null, true);
        int last = Array.FindLastIndex(queue, bubble => bubble is not null) + 1;
        bool hasTail = last > 2;
        for (int slot = 2; slot <= last; slot++)
            Slide(queue[slot - 1]!, slot - 1, isTail: hasTail && slot == last);
        float seconds = hasTail ? TailDelay + movetime + 0.01f : movetime;
        Action[] moveEnds = [ReadyMoveEnd1, ReadyMoveEnd2, ReadyMoveEnd3, ReadyMoveEnd4];
        if (last > 1)
            this.After(seconds, moveEnds[last - 2]);
        this.After(MathF.Max(seconds, movetime + 0.1f), () =>
        {
            Grid.ChangeReadyBubble();
            ComeToRest();
        });
    }

    /// <summary>Hands out the next bubble of a triple shot, ahead of the queue.</summary>
    public void CreateNewReadyBubbleSkill(bool skill1, bool skill2, bool skill3, bool skill4)
    {
        Grid.iSkill4Count++;
        ReadyBubble1 = GetReadyBubble(Ready1Parent.Position);
        Repaint(ReadyBubble1, (skill1, skill2, skill3, skill4));
    }

    public void ChangeReadyBubleColor(List<BubbleShow> gameShowBubble)
    {
        for (int slot = 1; slot <= Slots; slot++)
        {
            if (queue[slot - 1] is { } bubble)
                CheckReadyBubble(bubble, gameShowBubble, slot);
        }
    }

    /// <summary>The player's tap: every bubble moves up, and the first goes to the back.</summary>
    public void ChangeBubble()
    {
        Journal.Info("换-----------");
        if (Shooter.isShooting || Guide is { changeBubble: false })
            return;
        Guide?.ChangeBubble();
        AudioPlayManager.PlaySFX2DNew("bubble_change");
        BubbleObj[] before = [.. queue.OfType<BubbleObj>()];
        if (before.Length < 2)
            return;
        isReadyBubbleChange = true;
        if (SwapLogs.TryGetValue(before.Length, out string? line))
            Journal.Info(line);
        for (int slot = 1; slot <= before.Length; slot++)
            Slide(queue[slot - 1] = before[slot % before.Length], slot);
        // With three bubbles the skills stay with the slots.
        if (before is [var first, var second, var third])
            (second.Skills, third.Skills, first.Skills) = (first.Skills, second.Skills, default);
        if (before.Length <= 3)
            Array.ForEach(before, ShowSkills);
        this.After(movetime, ComeToRest);
    }

    public void RemoveReadyBubble()
    {
        this.KillTweens();
        isReadyBubbleChange = false;
        foreach (var bubble in queue)
            bubble?.DestroyReadyObject();
        Array.Clear(queue);
    }

    protected override void OnCreate() => Instance = this;

    static string NextKey()
    {
        if (Guide?.GetKey() is { Length: > 0 } taught)
            return taught;
        if (Level.gailvlistS is not [var listed, ..])
            return Grid.GetRandomKey();
        Level.gailvlistS.RemoveAt(0);
        return listed;
    }

    static void CheckReadyBubble(BubbleObj obj, List<BubbleShow> gameShowBubble, int index)
    {
        if (obj.GetUseProp() || gameShowBubble.Exists(colour => colour.show && colour.key == obj.key))
            return;
        Repaint(obj, obj.Skills);
        obj.Node.Scaled(SlotScales[index - 1]);
    }

    static void Repaint(BubbleObj bubble, (bool, bool, bool, bool) skills)
    {
        bubble.Become(Grid.GetRandomKey());
        bubble.Skills = skills;
        ShowSkills(bubble);
    }

    static void ShowSkills(BubbleObj bubble)
    {
        bubble.RemoveFx();
        bubble.ChangeToSkill(BubbleSkill.All);
    }

    void Slide(BubbleObj bubble, int slot, bool isTail = false)
    {
        bubble.ScaleTo(SlotScales[slot - 1], movetime);
        bubble.LocalMoveTo(places[slot - 1].LocalPosition, isTail ? movetime + 0.01f : movetime).Delay(isTail ? TailDelay : 0);
    }

    // Props cost no move and some bubbles give moves, so the queue can be shorter than the moves allow.
    void ComeToRest()
    {
        isReadyBubbleChange = false;
        BuyMove();
    }
}
