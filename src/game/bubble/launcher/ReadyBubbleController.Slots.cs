using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// The five slots, and how they are filled: only empty ones, and only as far as moves remain.
public sealed partial class ReadyBubbleController
{
    const int Slots = 5;

    static readonly string[] SlotNames = ["-Ready1Parent", "-Ready2Parent", "-Ready3Parent", "-Ready4Parent", "-Ready5Parent"];
    static readonly float[] SlotScales = [1f, 0.8f, 0.6f, 0.6f, 0.6f];

    readonly BubbleObj?[] queue = new BubbleObj?[Slots];
    Node[] places = [];

    public Node Ready1Parent => places[0];
    public Node Ready2Parent => places[1];
    public Node Ready3Parent => places[2];
    public Node Ready4Parent => places[3];
    public Node Ready5Parent => places[4];

    public BubbleObj? ReadyBubble1 { get => queue[0]; set => queue[0] = value; }
    public BubbleObj? ReadyBubble2 => queue[1];
    public BubbleObj? ReadyBubble3 => queue[2];
    public BubbleObj? ReadyBubble4 => queue[3];
    public BubbleObj? ReadyBubble5 => queue[4];

    public IReadOnlyList<BubbleObj?> Queue => queue;

    /// <summary>The launcher has three slots.</summary>
    public bool isReadyBubble3 { get; private set; }

    /// <summary>The launcher has five slots.</summary>
    public bool isReadyBubble5 { get; private set; }

    public int Size => isReadyBubble5 ? 5 : isReadyBubble3 ? 3 : 2;

    public void Init() => places = Array.ConvertAll(SlotNames, name => Node.Find(name)!);

    public void InitReadyBubble()
    {
        CreateReadyBubble1();
        CreateReadyBubble2();
    }

    public void InitReadyBubble3()
    {
        isReadyBubble3 = true;
        BuyMove();
    }

    /// <summary>The first of the three slots that the five-slot launcher adds; the next two follow.</summary>
    public void InitReadyBubble5_1() => WidenToFive(CreateReadyBubble3);

    public void InitReadyBubble5_2() => WidenToFive(CreateReadyBubble4);

    public void InitReadyBubble5_3() => WidenToFive(CreateReadyBubble5);

    /// <summary>Fills the empty slots. A busy launcher does that by itself when it comes to rest.</summary>
    public void BuyMove()
    {
        for (int slot = 1; slot <= Size && IsIdle; slot++)
            CreateReadyBubble(slot);
    }

    void WidenToFive(Action fillSlot)
    {
        isReadyBubble5 = true;
        if (IsIdle)
            fillSlot();
    }

    void CreateReadyBubble1() => CreateReadyBubble(1);
    void CreateReadyBubble2() => CreateReadyBubble(2);
    void CreateReadyBubble3() => CreateReadyBubble(3);
    void CreateReadyBubble4() => CreateReadyBubble(4);
    void CreateReadyBubble5() => CreateReadyBubble(5);

    void CreateReadyBubble(int slot)
    {
        if (queue[slot - 1] is not null || Director.iMoveNum < slot || Director.HasEnded)
            return;
        var bubble = queue[slot - 1] = GetReadyBubble(places[slot - 1].Position);
        bubble.Node.Scaled(SlotScales[slot - 1]);
        bubble.render.Node.Scaled(0).ScaleTo(1, movetime, Ease.OutBack);
    }

    // The ends of an advance, by how many bubbles have moved up.
    void ReadyMoveEnd1() => TakeNewSlots(fillVacated: CreateReadyBubble2);
    void ReadyMoveEnd2() => TakeNewSlots(fillVacated: CreateReadyBubble3);
    void ReadyMoveEnd3() => TakeNewSlots(fillVacated: CreateReadyBubble4);
    void ReadyMoveEnd4() => TakeNewSlots(fillVacated: CreateReadyBubble5);

    void TakeNewSlots(Action fillVacated)
    {
        for (int slot = 1; slot <= Slots; slot++)
        {
            queue[slot - 1] = queue.ElementAtOrDefault(slot);
            // One that was repainted on its way has taken the size of its old slot.
            queue[slot - 1]?.Node.Scaled(SlotScales[slot - 1]);
        }
        fillVacated();
    }
}
